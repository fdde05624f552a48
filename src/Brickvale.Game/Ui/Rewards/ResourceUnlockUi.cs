/*
 * Hands a building's details to the inherited Present and supplies the ad request and closing call
 * of the money offer.
 */
namespace Brickvale.Game;

/// <summary>Celebrates a new building on the map and pays for it.</summary>
internal sealed class ResourceUnlockUi : BuildingUnlockUi
{
    public void ShowView(
        Sprite? environment, Sprite? resource, string name, int reward, int level, int producingSpeed, bool force = false) =>
        Present(environment, resource, name, reward, level, producingSpeed, force);

    protected override void RequestAd()
    {
        // When the request returns false, the buttons stay as they are.
        if (Ad.RequestGuarded(AdPlacement.RewardUnlockResource)) SetButtonsEnabled(false);
    }

    protected override void Close() => GameManager.Instance.HideUnlockResourcesUi();
}
