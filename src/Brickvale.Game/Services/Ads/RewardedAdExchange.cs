namespace Brickvale.Game;

/// <summary>
/// A window's side of a rewarded ad: it asks, and is paid once, only for the placement that it asked for.
/// <code>
/// private readonly RewardedAdExchange _ad = new();
///
/// protected override void OnEnabled() => _ad.Listen(this, onRewarded: placement => Pay(), onUnrewarded: EnableButtons);
///
/// ShowView:        _ad.Reset();
/// the ad button:   if (IsShown &amp;&amp; _ad.RequestGuarded(AdPlacement.RewardUnlockResource)) DisableButtons();   // or Request
/// other buttons:   if (_ad.IsAsking) return;
/// </code>
/// A window with several placements requests whichever was pressed and tells them apart in <c>onRewarded</c>.
/// </summary>
internal sealed class RewardedAdExchange
{
    /// <summary>For how long after an ad has closed its reward still counts; some networks report the two in that order.</summary>
    public const float LateRewardSeconds = .05f;

    private string? _placement;
    private bool _cantShowAds;
    private Tween? _clearing;

    /// <summary>The asker mark: set by an accepted request, cleared by its reward or just after its ad has closed without one.</summary>
    public bool IsAsking => _placement is not null;

    /// <summary>The mark is set even by a refused request, and only a reward clears it.</summary>
    public bool KeepsMark { get; init; }

    /// <summary>Hears outcomes for as long as the owner is enabled. Call it from the owner's <c>OnEnabled</c>.</summary>
    /// <param name="onRewarded">Pays for the given placement. The mark is already clear.</param>
    /// <param name="onUnrewarded">An ad closed or failed while the mark was set; the place to enable buttons again.</param>
    /// <param name="onCleared">The mark has been cleared after such an ad.</param>
    public void Listen(Component owner, Action<string> onRewarded, Action? onUnrewarded = null, Action? onCleared = null)
    {
        owner.Listen<string>(AdsEvents.OnRewardAdDisplayedAndRewarded, placement =>
        {
            if (placement != _placement) return;
            Mark(null);
            onRewarded(placement);
        });
        owner.Listen(AdsEvents.OnRewardAdDisplayed, () =>
        {
            if (!IsAsking || KeepsMark) return;
            onUnrewarded?.Invoke();
            _clearing ??= Delay.Call(LateRewardSeconds, () =>
            {
                Mark(null);
                if (owner.IsAlive) onCleared?.Invoke();
            });
        });
    }

    /// <summary>Asks for an ad; true when one is shown or a skipit is spent. A refusal leaves no trace.</summary>
    public bool Request(string placement)
    {
        bool accepted = AppLovinManager.Instance.ShowRewardedAd(placement);
        if (accepted || KeepsMark) Mark(placement);
        return accepted;
    }

    /// <summary>The same, but not while asking, and after a refusal not before an ad or a skipit is at hand.</summary>
    public bool RequestGuarded(string placement)
    {
        if (IsAsking || (_cantShowAds && !AppLovinManager.Instance.IsRewardAdReady())) return false;
        _cantShowAds = !Request(placement);
        return !_cantShowAds;
    }

    /// <summary>Forgets the last request, for a window that opens afresh.</summary>
    public void Reset()
    {
        Mark(null);
        _cantShowAds = false;
    }

    private void Mark(string? placement)
    {
        // A clearing left over from the last ad would cost the player the reward of the next.
        _clearing?.Kill();
        (_clearing, _placement) = (null, placement);
    }
}
