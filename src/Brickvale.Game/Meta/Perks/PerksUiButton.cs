namespace Brickvale.Game;

/// <summary>The map's button to the perks window, with a dot while a level can be bought.</summary>
internal sealed class PerksUiButton : UIViewWrapper
{
    public required SceneObject HasPerkToBuy { get; init; }

    public void OnShowPerksButton() => GameManager.Instance.ShowPerksUiOffer();

    protected override void OnEnabled()
    {
        Listen(InGameEvents.PerkMoneyChanged, CheckHasPerkToBuy);
        CheckHasPerkToBuy();
    }

    private void CheckHasPerkToBuy() => HasPerkToBuy.SetActive(PerksManager.Instance.CanBuyPerkNow());
}
