namespace Game.Scripts.Controllers;

/// <summary>The game's one analytics hub.</summary>
internal sealed class AnalyticsController : ZolAnalyticsController
{
    public static AnalyticsController Instance { get; } = new();
}
