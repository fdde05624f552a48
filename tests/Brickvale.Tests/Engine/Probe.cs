/*
 * Appends a short word for each callback to a list that the test owns, so that a test can compare
 * the order of calls, even across several probes when each has its own name as prefix.
 */
namespace Brickvale.Tests;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component, ITriggerListener
{
    public bool Throws { get; init; }

    public void OnTriggerEnter(Collider other) => Note("enter");

    public void OnTriggerStay(Collider other) => Note("stay");

    public void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        Note("enabled");
        // The number becomes part of the note: a Ping with 3 is written as "ping3".
        Listen<int>("Ping", number => Note($"ping{number}"));
    }

    protected override void OnStart() => Note("start");

    protected override void Update()
    {
        // The throw comes before the note, so a failing update leaves no entry.
        if (Throws) throw new InvalidOperationException("broken probe");
        Note("update");
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call) => calls.Add(name + call);
}
