/*
 * Writes the number of completed regions of the level in play beside a key icon, when shown and
 * again on each KeyArrived event.
 */
namespace Brickvale.Game;

/// <summary>A key counter that stands by itself.</summary>
internal sealed class KeysCounterUi : UIViewWrapper
{
    public required TextLabel KeysText { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo() => KeysText.Text = $"<sprite name=\"Icon_Key_Gold\">{Counters.Keys()}";

    protected override void OnEnabled() => Listen(InGameEvents.KeyArrived, UpdateInfo);
}
