global using Sferix.Engine;
global using Zolvarin;
