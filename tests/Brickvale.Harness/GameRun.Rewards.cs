namespace Brickvale.Harness;

internal sealed partial class GameRun
{
    /// <summary>
    /// The open window that waits for the player to take a reward, with its plain way out and its ad button, if it has one. The
    /// rate-us window counts as one, since it comes between them and lies in front.
    /// </summary>
    public static (UIViewWrapper Window, Button Plain, AdButton? ForAd)? OpenRewardWindow => Ui switch
    {
        { RateController: { IsShown: true } rate } => (rate, ButtonOf(rate, "Later"), null),
        { SafeOfferUi: { IsShown: true } safe } => (safe, safe.LoseButton, safe.ClaimBigRewardButton),
        { OfflineEarningOfferUi: { IsShown: true } offline } => (offline, offline.ClaimButton, offline.ClaimX2Button),
        { CompleteLevelUi: { IsShown: true } level } => (level, level.ContinueButton, null),
        { CompleteRegionRewardUi: { IsShown: true } region } => (region, region.ClaimButton, null),
        { HubUnlockUi: { IsShown: true } hub } => (hub, hub.ClaimButton, hub.ClaimX2Button),
        { ResourceUnlockUi: { IsShown: true } building } => (building, building.ClaimButton, building.ClaimX2Button),
        _ => null,
    };

    /// <summary>
    /// Claims reward windows and closes ads until none is left; false when there was none. A level's own window leads on to the next
    /// level.
    /// </summary>
    /// <param name="watchAds">Takes the larger reward wherever an ad or a skipit buys one.</param>
    public bool DismissRewardWindows(bool watchAds = false)
    {
        if (NothingIsOpen()) return false;
        WaitUntil(() =>
        {
            if (!NothingIsOpen()) Answer();
            return NothingIsOpen();
        });
        return true;

        bool NothingIsOpen() => ShownAd is null && OpenRewardWindow is null;

        void Answer()
        {
            if (ShownAd is { IsRewarded: true }) WatchAd();
            else if (ShownAd is not null) CloseAd();
            else if (OpenRewardWindow is var (_, plain, forAd) && CanPress(plain))
                Press(watchAds && forAd is not null ? forAd.Button : plain);

            // A window that has been waiting for this one opens on the next frame.
            Step();
        }
    }

    /// <summary>Calls safes in as the cheats panel does until one is of the wanted kind, and waits until it hovers in view.</summary>
    public SafeOnBalloons SummonSafe(bool withAdOffer = false)
    {
        while (true)
        {
            GameplayManager.Instance.CreateSafeBalloons();
            var safe = Scenes.Find<SafeOnBalloons>()!;
            if (safe.SafeWithAdOffer == withAdOffer)
            {
                WaitUntil(() => !safe.IsFlying && safe.IsSafeWithinCamera(), timeout: 120);
                return safe;
            }
            safe.Object.Destroy();
            Step();
        }
    }

    public void TapSafe(SafeOnBalloons safe) => Tap(safe.SafeMeshRenderer.Bounds.Center);
}
