namespace Sferix.Engine;

/// <summary>The parts of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>The clock, and the start hooks that are due.</summary>
    Clock,
    FixedSteps,

    /// <summary>Answers from the web, pointer events and the dispatcher.</summary>
    Input,

    /// <summary>Per-frame hooks and routines.</summary>
    Routines,
    TweensAndParticles,

    /// <summary>The start hooks of what appeared during the frame, and layout.</summary>
    Layout,

    /// <summary>End-of-frame routines, destructions and the hand-over of the save.</summary>
    EndOfFrame,

    /// <summary>Drawing, up to handing it all to the graphics card.</summary>
    Drawing,

    /// <summary>Until the picture is on the display.</summary>
    Present,
}
