namespace Game.Scripts.Behaviours;

/// <summary>Swings something back and forth for as long as its object shows.</summary>
internal abstract class PulseBehaviour : Behaviour
{
    private Tween? _tweener;

    /// <summary>The value at the height of the pulse.</summary>
    public required float _maxSpan { get; init; }

    /// <summary>Seconds for half a pulse.</summary>
    public required float _time { get; init; }

    protected abstract Tween Swell();

    protected override void OnEnable() => _tweener = Swell().WithLoops(Tween.Endless, LoopType.Yoyo);

    protected override void OnDisable() => _tweener?.Kill(complete: true);
}
