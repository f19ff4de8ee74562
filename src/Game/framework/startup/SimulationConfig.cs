namespace Zolvarin.Controllers;

/// <summary>Hands the build's debug switches to those who obey them, before anything else is created.</summary>
[ScriptOrder(-10050)]
internal sealed class SimulationConfig : Behaviour
{
    public required bool SimulateFirstSession { get; init; }

    public required bool SimulateDeeplink { get; init; }

    public required bool SimulateRateUs { get; init; }

    protected override void OnCreate()
    {
        GameBaseController.SimulateDeeplink = SimulateDeeplink;
        GameBaseController.SimulateFirstSession = SimulateFirstSession;
        GameMonetizationController.SimulateRateUs = SimulateRateUs;
    }
}
