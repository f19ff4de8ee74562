namespace Game.Scripts.Behaviours;

/// <summary>Lets its object grow in and tremble, ever less, until it stands upright.</summary>
internal sealed class LightningBehaviour : Behaviour
{
    private const float DegreesPerIntensity = 23;

    private float temp_shake_intensity;

    /// <summary>What the intensity loses in a frame.</summary>
    public float shake_decay { get; init; } = 0.002f;

    public float shake_intensity { get; init; } = 0.3f;

    protected override void OnStart()
    {
        SceneObject.KillTweens(complete: true);
        SceneObject.Scale = Vector2.Zero;
        SceneObject.ScaleTo(1, 1);
        temp_shake_intensity = shake_intensity;
    }

    protected override void OnUpdate()
    {
        if (temp_shake_intensity <= 0)
        {
            SceneObject.Rotation = 0;
            return;
        }

        SceneObject.LocalPosition += Chance.InsideUnitCircle * temp_shake_intensity;
        SceneObject.Rotation += Chance.Range(-temp_shake_intensity, temp_shake_intensity) * DegreesPerIntensity;
        temp_shake_intensity -= shake_decay;
    }
}
