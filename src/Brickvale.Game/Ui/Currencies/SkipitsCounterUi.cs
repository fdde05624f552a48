/*
 * Writes the skipit count in full when shown and on each change, and on a change also swells the
 * icon to twice its size and back within one second.
 */
namespace Brickvale.Game;

/// <summary>A skipit counter that stands by itself.</summary>
internal sealed class SkipitsCounterUi : UIViewWrapper
{
    public required SceneObject SkipitsIcon { get; init; }

    public required TextLabel SkipitsText { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo() => SkipitsText.Text = $"{PlayerData.Instance.Skipits}";

    protected override void OnEnabled() => Listen(InGameEvents.SkipitsCountChanged, () =>
    {
        UpdateInfo();
        Counters.Pop(SkipitsIcon);
    });
}
