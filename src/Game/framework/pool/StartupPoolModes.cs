namespace Zolvarin;

/// <summary>When the pool manager creates the pools that the scene lists.</summary>
internal enum StartupPoolModes
{
    OnCreate = 0,
    OnStart = 1,
    CallManually = 2,
}
