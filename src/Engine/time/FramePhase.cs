namespace Sferix.Engine;

/// <summary>The parts of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Clock,
    FixedSteps,
    Input,
    Routines,
    TweensAndParticles,
    Layout,
    EndOfFrame,
    Drawing,
    Present,
}
