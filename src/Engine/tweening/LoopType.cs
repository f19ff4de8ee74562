namespace Sferix.Engine;

/// <summary>How a tween goes on from one loop to the next.</summary>
public enum LoopType
{
    /// <summary>Every loop begins again at the start.</summary>
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}
