namespace Sferix.Engine;

/// <summary>A track with a fill that shows a value from 0 to 1.</summary>
public sealed class Slider : Image
{
    public Slider(Sprite track, Image fill) : base(track) => Add(Fill = fill);

    public Image Fill { get; }

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    public Tween ValueTo(float value, float duration) => Tweens.To(this, () => Value, now => Value = now, value, duration);
}
