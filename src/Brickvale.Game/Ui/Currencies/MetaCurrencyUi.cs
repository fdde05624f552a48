/*
 * Keeps the perk money text current through AmountCounterUi and sets its opacity separately,
 * checking that again on showing, enabling and region openings.
 */
namespace Brickvale.Game;

/// <summary>The perk money counter. It stays transparent until enough regions are open.</summary>
internal sealed class MetaCurrencyUi : AmountCounterUi
{
    public required CanvasGroup CanvasGroup { get; init; }

    protected override BigInteger Amount => PlayerData.Instance.PerkMoney;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        CheckVisibility();
        UpdateInfo();
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.PerkMoneyChanged, UpdateInfo);
        Listen(InGameEvents.OnRegionOpen, CheckVisibility);
        UpdateInfo();
        CheckVisibility();
    }

    /// <summary>
    /// Only the alpha changes, so the object stays active and keeps listening for the region that
    /// reveals it.
    /// </summary>
    private void CheckVisibility() => CanvasGroup.Alpha = GameplayManager.Instance.CanShowMetaCurrency() ? 1 : 0;
}
