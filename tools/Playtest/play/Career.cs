namespace Sferix.Playtest;

/// <summary>Who plays, and from where.</summary>
internal enum Career
{
    /// <summary>A sensible player, from a first launch.</summary>
    Beginner,

    /// <summary>A sensible player, from a save just short of the last ball and past the tables of levels.</summary>
    Veteran,

    /// <summary>A player who touches anything, on a device where everything fails.</summary>
    Careless,
}
