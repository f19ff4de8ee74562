global using Sferix.Engine;
global using Sferix.Game;
global using Zolvarin;
