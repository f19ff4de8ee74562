global using Sferix.Engine;
