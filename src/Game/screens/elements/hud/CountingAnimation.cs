namespace Game.Scripts.Views.Elements;

/// <summary>The clock of a counter. It runs for a while after each change of the balance, and swells the figure once.</summary>
internal sealed class CountingAnimation
{
    private const float Swell = 0.1f;

    private float _tAnimation;

    public void Restart() => _tAnimation = 0;

    /// <summary>Plays one frame; false when the time is up.</summary>
    public bool Advance(Text figure, float duration)
    {
        if (duration <= _tAnimation)
            return false;

        figure.Scale = new Vector2(1 + Swell * MathF.Sin(MathF.PI * _tAnimation / duration));
        _tAnimation += Time.Delta;
        return true;
    }
}
