namespace Brickvale.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its life: <see cref="OnCreated"/> once, when its object is first active;
/// <see cref="OnEnabled"/>; <see cref="OnStart"/> once, before its first update; <see cref="FixedUpdate"/>, <see cref="Update"/> and
/// <see cref="LateUpdate"/> while enabled; <see cref="OnDisabled"/>; <see cref="OnDestroyed"/>. Components are called in the order
/// of their creation. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component : Entity
{
    private bool _created;
    private bool _started;

    internal enum Callback
    {
        Created,
        Enabled,
        Start,
        FixedUpdate,
        Update,
        LateUpdate,
        Disabled,
        Destroyed,
        FocusChanged,
        PauseChanged,
        Quit,
    }

    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabling();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The world position of the component's object.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsUpdating => IsActiveAndEnabled && _started;

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        OnAttached();
    }

    internal void RefreshCreation()
    {
        if (_created || !Object.IsActiveInHierarchy) return;
        _created = true;
        World.Register(this);
        Call(Callback.Created);
    }

    internal void RefreshEnabling()
    {
        if (!_created) return;
        if (!Object.IsActiveInHierarchy) StopAllRoutines();
        bool wanted = Enabled && Object.IsActiveInHierarchy;
        if (wanted == IsActiveAndEnabled) return;
        IsActiveAndEnabled = wanted;
        if (wanted && !_started) World.StartLater(this);
        if (!wanted) StopListening();
        Call(wanted ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        if (_started || !IsActiveAndEnabled) return;
        _started = true;
        Call(Callback.Start);
    }

    internal void Die()
    {
        if (_created) Call(Callback.Destroyed);
        IsAlive = false;
    }

    internal void Call(Callback callback, bool state = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.FocusChanged: OnApplicationFocus(state); break;
                case Callback.PauseChanged: OnApplicationPause(state); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>The names of the per-frame callbacks, by which the world finds out who overrides them.</summary>
    internal static string MethodOf(Callback callback) => callback switch
    {
        Callback.FixedUpdate => nameof(FixedUpdate),
        Callback.Update => nameof(Update),
        _ => nameof(LateUpdate),
    };

    private protected virtual void OnAttached() { }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }
}
