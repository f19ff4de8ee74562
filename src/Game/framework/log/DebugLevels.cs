namespace Zolvarin;

/// <summary>How severe a line is, and how severe it must be for a logger to write it.</summary>
internal enum DebugLevels
{
    None = 0,
    Debug = 5,
    Info = 10,
    Warning = 20,
    Exception = 30,
    Error = 40,
    Special = 50,
}
