namespace Brickvale.Game;

/// <summary>
/// How near the player is to a price in keys. Such prices count the keys of all levels, while the currency bar shows this level's alone.
/// </summary>
internal sealed class KeyProgressUi : CanvasComponent
{
    private int _needed;

    public required Slider Bar { get; init; }

    public required TextLabel Text { get; init; }

    public void ShowTowards(int needed)
    {
        _needed = needed;
        Refresh();
    }

    protected override void OnEnabled() => Listen(InGameEvents.OnRegionCompleted, Refresh);

    private void Refresh()
    {
        int held = Math.Min(PlayerData.Instance.GetCompletedRegionsCount(), _needed);
        (Bar.Value, Text.Text) = (held == _needed ? 1 : (float)held / _needed, $"{held}/{_needed}");
    }
}
