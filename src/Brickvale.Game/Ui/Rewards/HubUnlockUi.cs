namespace Brickvale.Game;

/// <summary>Celebrates a new hub: the buildings that supply it appear one by one, and each adds its income to the reward.</summary>
internal sealed class HubUnlockUi : BuildingUnlockUi
{
    public required BuildingCountUp CountUp { get; init; }

    public void ShowView(
        int regionId, Sprite? environment, Sprite? resource, string name, int reward, int level, int producingSpeed, bool force = false)
    {
        Present(environment, resource, name, reward, level, producingSpeed, force);
        ShowInformation(regionId);
    }

    public void ShowInformation(int regionId)
    {
        SetButtonsActive(false);
        CountUp.Play(
            () => GameplayManager.Instance.GetAllProducingBuisinessIconsForCurrentProgression(regionId),
            onCounted: building => Reward += BuildingCountUp.IncomeOf(building),
            onFinished: () => SetButtonsActive(true));
    }

    protected override void RequestAd() => Ad.Request(AdPlacement.RewardUnlockResource);

    protected override void Close() => GameManager.Instance.HideHubUnlockUi();
}
