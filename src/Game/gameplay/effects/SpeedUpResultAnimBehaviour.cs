namespace Game.Scripts.Behaviours;

/// <summary>Slides its object sideways from where it stands, again and again.</summary>
internal sealed class SpeedUpResultAnimBehaviour : Behaviour
{
    private Vector2 _initPosition;

    /// <summary>Seconds for one slide.</summary>
    public required float _time { get; init; }

    /// <summary>True to slide to the left target.</summary>
    public required bool _directionModifier { get; init; }

    public required SceneObject _leftTarget { get; init; }
    public required SceneObject _rightTarget { get; init; }

    protected override void OnStart()
    {
        _initPosition = SceneObject.LocalPosition;
        Slide();
    }

    private void Slide()
    {
        SceneObject.LocalPosition = _initPosition;
        var target = _directionModifier ? _leftTarget : _rightTarget;
        SceneObject.MoveXTo(target.Position.X, _time).WithEase(Ease.OutCubic).OnComplete(Slide);
    }
}
