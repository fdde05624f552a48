/*
 * Turns the three trigger callbacks of its object into events, so that code elsewhere can follow a
 * zone without being a listener on that object itself.
 */
namespace Brickvale.Game;

/// <summary>Passes on what the trigger on its object reports, so that one component can own several zones.</summary>
internal sealed class ChildTrigger : Component, ITriggerListener
{
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerStay;

    public event Action<Collider>? TriggerExit;

    /// <summary>
    /// An omitted handler is null, and adding null leaves that event as it was. A handler
    /// subscribed twice is called twice.
    /// </summary>
    public void Subscribe(Action<Collider>? enter = null, Action<Collider>? stay = null, Action<Collider>? exit = null)
    {
        TriggerEntered += enter;
        TriggerStay += stay;
        TriggerExit += exit;
    }

    /// <summary>
    /// A handler is matched by method and target, so pass the delegate that was subscribed; a newly
    /// written lambda removes nothing.
    /// </summary>
    public void Unsubscribe(Action<Collider>? enter = null, Action<Collider>? stay = null, Action<Collider>? exit = null)
    {
        TriggerEntered -= enter;
        TriggerStay -= stay;
        TriggerExit -= exit;
    }

    public void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);
}
