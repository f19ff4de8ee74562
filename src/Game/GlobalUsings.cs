global using Sferix.Engine;
global using Sferix.Game;
global using Zolvarin;
global using Zolvarin.Plugins.ZolNavigation;
global using Zolvarin.Plugins.ZolNavigation.Models;
