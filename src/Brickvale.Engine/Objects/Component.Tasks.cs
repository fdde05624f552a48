namespace Brickvale.Engine;

// What a component starts and the engine ends for it: event subscriptions, routines and delayed calls.
public abstract partial class Component
{
    private List<(string Name, Delegate Handler)>? _subscriptions;

    /// <summary>Routines belong to the generation in which they began; raising it stops them all.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine's first step at once. It stops when this component's object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls back after so many seconds of game time, unless this component has been destroyed by then.</summary>
    protected Tween Invoke(Action action, float seconds) => Delay.Call(seconds, action).InGameTime().BoundTo(this);

    /// <summary>Hears an event, whatever its payload, until this component is disabled. Call it from <see cref="OnEnabled"/>.</summary>
    public void Listen(string name, Action handler) => Subscribe(name, handler);

    public void Listen<T>(string name, Action<T> handler) => Subscribe(name, handler);

    public void Listen<T1, T2>(string name, Action<T1, T2> handler) => Subscribe(name, handler);

    public void Listen<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Subscribe(name, handler);

    private void Subscribe(string name, Delegate handler)
    {
        if (!IsActiveAndEnabled) return;
        (_subscriptions ??= []).Add((name, handler));
        EventBus.Add(name, handler);
    }

    private void StopListening()
    {
        if (_subscriptions is null) return;
        foreach (var (name, handler) in _subscriptions) EventBus.Unregister(name, handler);
        _subscriptions.Clear();
    }
}
