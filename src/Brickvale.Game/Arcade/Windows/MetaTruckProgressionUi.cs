/*
 * Shows finished orders against needed ones, both read from PlayerData, as text and as a bar.
 * Opening the view sets the bar at once; a change while it is open slides it.
 */
namespace Brickvale.Game;

/// <summary>The bar that counts orders towards the next truck for the map.</summary>
internal sealed class MetaTruckProgressionUi : UIViewWrapper
{
    private const float FillTime = .5f;

    public required Slider Slider { get; init; }

    public required TextLabel Text { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo(force: true);
    }

    public void UpdateInfo(bool force)
    {
        var (completed, needed) = (PlayerData.Instance.CompletedOrdersToClaimMetaTruck, PlayerData.Instance.NeededOrdersToClaimMetaTruck);
        Text.Text = $"{completed}/{needed}";
        // A slide still under way would overwrite the new value.
        Slider.KillTweens();
        // The cast comes before the division: 3 of 4 gives .75, where whole numbers would give 0.
        if (force) Slider.Value = (float)completed / needed;
        else Slider.TweenValue((float)completed / needed, FillTime);
    }

    protected override void OnEnabled() => Listen(InGameEvents.OnCompleteOrdersCountForMetaTruckChanged, OnCountChanged);

    private void OnCountChanged()
    {
        if (IsShown) UpdateInfo(force: false);
    }
}
