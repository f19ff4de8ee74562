namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>An edge of the screen.</summary>
internal enum LocationType : byte
{
    Bottom = 0,
    Left = 1,
    Top = 2,
    Right = 3,
}
