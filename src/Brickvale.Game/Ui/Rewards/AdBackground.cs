/*
 * Shows or hides the cover according to whether a rewarded ad is ready, checked on enabling and
 * again on each event listened to. The spinner's endless tween lives only between OnEnabled and
 * OnDisabled.
 */
namespace Brickvale.Game;

/// <summary>Covers an ad button with a dimmed background and a spinner while no ad is ready.</summary>
internal sealed class AdBackground : CanvasComponent
{
    private const float SecondsPerTurn = 3;

    public required Image DisableBackgroundImage { get; init; }

    public required Image Loading { get; init; }

    protected override void OnEnabled()
    {
        Listen(AdsEvents.OnRewardAdLoaded, UpgradeBackground);
        Listen(AdsEvents.OnRewardAdDisplayed, UpgradeBackground);
        Listen(InGameEvents.SkipitsCountChanged, UpgradeBackground);
        UpgradeBackground();
        // The last spin may have been killed in mid-turn, so the angle is reset before a new one
        // starts.
        Loading.Object.LocalEulerAngles = default;
        Loading.Object.TweenSpin(new(0, 0, 360), SecondsPerTurn).Ease(Ease.Linear).Loop(Tween.Forever, LoopMode.Incremental);
    }

    protected override void OnDisabled() => Loading.Object.KillTweens();

    private void UpgradeBackground()
    {
        bool waiting = !AppLovinManager.Instance.IsRewardAdReady();
        DisableBackgroundImage.Enabled = waiting;
        Loading.Object.SetActive(waiting);
    }
}
