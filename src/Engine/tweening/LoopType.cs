namespace Sferix.Engine;

public enum LoopType
{
    /// <summary>Every loop begins again at the start.</summary>
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}
