global using Game.Scripts.Controllers;
global using Sferix.Engine;
global using Sferix.Game;
global using Zolvarin;
global using Zolvarin.Controllers;
global using Zolvarin.Plugins.ZolGameMaster;
