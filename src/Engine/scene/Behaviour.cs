using System.Reflection;

namespace Sferix.Engine;

/// <summary>Code that lives on a scene object and is called through its hooks.</summary>
public abstract class Behaviour : ScenePart
{
    private static readonly Dictionary<Type, int> Orders = [];

    private SceneObject? _owner;
    private bool _isCreated;

    /// <summary>The object that carries this behaviour, and with it its place in the scene.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>A disabled behaviour is created, but neither starts nor updates.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Whether <see cref="Hooks"/> holds this in one of its lists.</summary>
    internal bool IsListed { get; set; }

    internal int Order { get; private set; }

    /// <summary>Runs a routine until it ends or this behaviour's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    /// <summary>Runs once, the first time the object is active in the tree.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the behaviour is enabled.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs once, provided that the creation hook ran.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    internal override void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on \"{_owner.Name}\".");

        if (!Orders.TryGetValue(GetType(), out var order))
            Orders[GetType()] = order = GetType().GetCustomAttribute<ScriptOrderAttribute>()?.Order ?? 0;

        Order = order;
        _owner = owner;
        owner.OwnBehaviours.Add(this);
        FollowActivity();
    }

    /// <summary>Runs the hooks that are due. Each may change the activity again, so it is read anew after each.</summary>
    internal void FollowActivity()
    {
        if (_owner is null || IsDestroyed)
            return;

        if (_owner.IsActiveInTree && !_isCreated)
        {
            _isCreated = true;
            Guard.Run(this, static behaviour => behaviour.OnCreate());
        }

        if (!_owner.IsActiveInTree && _isCreated)
            Routines.StopAll(this);

        var shouldRun = _owner.IsActiveInTree && Enabled;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Hooks.Enlist(this);
            Guard.Run(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Guard.Run(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (_isCreated)
            Guard.Run(this, static behaviour => behaviour.OnDestroy());

        Routines.StopAll(this);
        IsDestroyed = true;
        _owner?.OwnBehaviours.Remove(this);
    }
}
