namespace Brickvale.Game;

/// <summary>Passes on what the trigger on its object reports, so that one component can own several zones.</summary>
internal sealed class ChildTrigger : Component, ITriggerListener
{
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerStay;

    public event Action<Collider>? TriggerExit;

    public void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);
}
