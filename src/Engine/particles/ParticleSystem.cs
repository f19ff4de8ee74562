/*
 * Simulates and draws short-lived copies of one sprite. Play starts the clock at minus the delay;
 * from then on each Animate first ages the living particles, then emits new ones, and ends the run
 * once emission is over and none is left. The first ParticleCount entries of the particle array
 * are the living ones, an order that ageing, emission and drawing all rely on. Draw turns those
 * entries into scaled, faded copies of a single raster.
 */
namespace Sferix.Engine;

/// <summary>Throws copies of a sprite from its rectangle, which is a point until it is given a size.</summary>
public sealed partial class ParticleSystem : Graphic, IAnimated
{
    private readonly Sprite _sprite;
    private Particle[] _particles = [];
    private Painter.Copy[] _copies = [];
    private bool _isEmitting;
    private bool _isBurstDue;
    /// <summary>
    /// Negative while the delay runs, then the seconds of emission so far.
    /// </summary>
    private float _playTime;
    /// <summary>
    /// The fraction of a particle carried from frame to frame: at 30 a second and 60 frames a
    /// second, each frame adds 0.5 and every other one emits.
    /// </summary>
    private float _owed;

    public ParticleSystem(Sprite sprite) : base("Particles")
    {
        _sprite = sprite;
        this.Sized(0);
    }

    /// <summary>Raised once emission is over and the last particle has died.</summary>
    public event Action? Stopped;

    /// <summary>True from <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    private protected override bool HasContent => ParticleCount > 0;

    /// <summary>Begins emitting anew, together with the systems among its children.</summary>
    public void Play()
    {
        (IsPlaying, _isEmitting, _isBurstDue, _playTime) = (true, true, true, -Delay);
        ForChildren(static child => child.Play());
    }

    /// <summary>Ends the emission, here and among its children. Living particles live out their time.</summary>
    public void Stop()
    {
        _isEmitting = false;
        ForChildren(static child => child.Stop());
    }

    void IAnimated.Animate()
    {
        if (!IsPlaying)
            return;

        Age(Time.Delta);
        if (_playTime < 0)
            _playTime = Math.Min(_playTime + Time.Delta, 0);
        else if (_isEmitting)
            Emit(Time.Delta);

        if (_isEmitting || ParticleCount > 0)
            return;

        // Cleared before the event, so that a handler can call Play again without its new run
        // being ended here.
        IsPlaying = false;
        Stopped?.Invoke();
    }

    internal override void Draw(Painter painter)
    {
        // The sprite's proportions with the longer side at the largest size a particle can reach:
        // a 64 by 32 sprite with a maximum of 40 and an EndScale of 2 gives 80 by 40. One raster
        // thus serves all particles, which only shrink it.
        var largest = _sprite.Size / Math.Max(_sprite.Size.X, _sprite.Size.Y) * ParticleSize.Max * Math.Max(1, EndScale);
        var raster = _sprite.Rasterise(largest, painter);
        if (_copies.Length < ParticleCount)
            _copies = new Painter.Copy[_particles.Length];

        for (var i = 0; i < ParticleCount; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Size * float.Lerp(1, EndScale, life) / Math.Max(largest.X, largest.Y);
            var opacity = Math.Min(Ramp(life, Fade.In), Ramp(1 - life, Fade.Out));
            _copies[i] = new Painter.Copy(
                particle.Position, scale, particle.Angle, particle.Color.WithAlpha(particle.Color.A * Color.A * opacity));
        }

        painter.LocalToWorld = InWorldSpace ? Matrix3x2.Identity : LocalToWorld;
        painter.DrawCopies(raster, largest, _copies.AsSpan(0, ParticleCount));

        // A length of 0 gives 1 and so never divides. With a fade out of 0.4, a life of 0.8 gives
        // 0.2 / 0.4 = 0.5.
        static float Ramp(float value, float length) => value >= length ? 1 : value / length;
    }

    private protected override void OnActivityChanged()
    {
        // Deactivation drops the living particles at once and does not raise Stopped.
        if (!IsActiveInTree)
            (IsPlaying, _isEmitting, ParticleCount) = (false, false, 0);
        else if (PlayOnEnable)
            Play();
    }

    private void ForChildren(Action<ParticleSystem> action)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is ParticleSystem child)
                action(child);
        }
    }

    private void Age(float seconds)
    {
        // Exponential decay makes the speed kept over two short frames equal that of one long
        // frame.
        var (living, keptSpeed) = (0, MathF.Exp(-Drag * seconds));
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors move to the front in their order; the write index never passes the read
            // index, so no unread particle is overwritten.
            if (particle.Age < particle.Lifetime)
                _particles[living++] = particle;
        }

        ParticleCount = living;
    }

    private void Emit(float seconds)
    {
        if (_particles.Length < MaxParticles)
            Array.Resize(ref _particles, MaxParticles);

        // The last frame counts only the time left before Duration.
        _owed += (_isBurstDue ? Burst : 0) + EmissionRate * Math.Min(seconds, Duration - _playTime);
        // Particles owed beyond the maximum are dropped, not saved up for later.
        for (; _owed >= 1; _owed--)
        {
            if (ParticleCount < MaxParticles)
                _particles[ParticleCount++] = NewParticle();
        }

        _playTime += seconds;
        (_isBurstDue, _isEmitting) = (false, _playTime < Duration);
    }

    private Particle NewParticle()
    {
        var origin = Rect.Min + Size * new Vector2(Chance.Value, Chance.Value);
        return new Particle
        {
            Position = InWorldSpace ? Vector2.Transform(origin, LocalToWorld) : origin,
            Velocity = Angle.ToDirection(Direction.Draw()) * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            Size = ParticleSize.Draw(),
            Spin = Spin.Draw(),
            Angle = Spin == default ? 0 : Chance.Range(0f, 360f),
            Color = Colors[Chance.Range(0, Colors.Count)],
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
