namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>Where a popup request waits: behind the others or before them.</summary>
internal enum NavigationType : byte
{
    Queue = 0,
    Stack = 1,
}
