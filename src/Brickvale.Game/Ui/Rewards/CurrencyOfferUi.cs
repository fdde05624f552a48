/*
 * Offers one currency reward and pays it once the ad exchange reports success. ShowView stores the
 * offer and resets the timer, Update drains it and hides the window at zero, and OnButtonClick
 * requests the ad. The exchange then calls Pay, which starts the flight and closes the window when
 * the flight time is over. The reward type selects the icon, the ad placement and the balance that
 * is credited, with money as the default case of each.
 */
namespace Brickvale.Game;

/// <summary>A small offer at the screen's edge: an amount of one currency for an ad, until its timer has drained.</summary>
internal sealed class CurrencyOfferUi : UIViewWrapper
{
    private readonly RewardedAdExchange _ad = new();
    private BigInteger _currentReward;
    private CurrencyOfferRewardType _currentRewardType;
    private float _timer, _showTime;
    /// <summary>
    /// Set when payment begins and cleared only by the next ShowView, so an offer already paid
    /// cannot be requested again while its window is closing.
    /// </summary>
    private bool _paying;

    public enum CurrencyOfferRewardType
    {
        Money,
        IdleArcade,
        Perk,
    }

    public float DefaultShowTime { get; init; } = 15;

    public required TextLabel RewardAmount { get; init; }

    public required Image RewardIcon { get; init; }

    public required Image TimerImage { get; init; }

    public required SceneObject AdsIcon { get; init; }

    public required SceneObject SkipitsIcon { get; init; }

    public required Sprite MoneyIcon { get; init; }

    public required Sprite IdleArcadeMoneyIcon { get; init; }

    public required Sprite PerkMoneyIcon { get; init; }

    /// <summary>What <see cref="ShowDebug"/> offers, for trying the window out by hand.</summary>
    public CurrencyOfferRewardType DebugRewardType { get; init; }

    public int DebugReward { get; init; }

    /// <param name="showTime">Seconds for which the offer stands; 0 or less for the default.</param>
    public void ShowView(CurrencyOfferRewardType rewardType, BigInteger reward, float showTime, bool force = false)
    {
        (_currentRewardType, _currentReward, _showTime) = (rewardType, reward, showTime);
        // The offer must be stored first, since this overload reads the fields to fill in the
        // window.
        ShowView(force);
    }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        // Must come before UpdateInfo, which copies this value into the timer; Update also divides
        // by it, so it has to be above zero.
        if (_showTime <= 0) _showTime = DefaultShowTime;
        _paying = false;
        UpdateInfo();
    }

    public void ShowDebug() => ShowView(DebugRewardType, DebugReward, DefaultShowTime);

    /// <summary>
    /// Expiry and payment both close the window through here, so the time recorded is that of the
    /// last closing, not of the last showing.
    /// </summary>
    public override void HideView(bool force = false)
    {
        base.HideView(force);
        PlayerData.Instance.LastCurrencyOfferTime = Time.Now;
    }

    public void OnButtonClick()
    {
        if (IsShown && !_paying && !_ad.IsAsking && AppLovinManager.Instance.IsRewardAdReady()) _ad.Request(GetRewardPlacement());
    }

    public Sprite GetRewardIcon() => _currentRewardType switch
    {
        CurrencyOfferRewardType.Perk => PerkMoneyIcon,
        CurrencyOfferRewardType.IdleArcade => IdleArcadeMoneyIcon,
        _ => MoneyIcon,
    };

    protected override void OnEnabled()
    {
        _ad.Listen(this, onRewarded: _ => Pay());
        Listen(InGameEvents.SkipitsCountChanged, UpdateButtonIcon);
    }

    protected override void Update()
    {
        base.Update();
        if (!IsShown) return;
        // The countdown stands still while an ad is being asked for, so the offer does not expire
        // under the player.
        if (!_ad.IsAsking && _timer > 0)
        {
            _timer -= Time.Delta;
            if (_timer <= 0) HideView();
        }
        // With 15 seconds to show and 9 left, the image is filled to .6.
        TimerImage.FillAmount = _timer / _showTime;
    }

    private string GetRewardPlacement() => _currentRewardType switch
    {
        CurrencyOfferRewardType.Perk => AdPlacement.RewardCurrencyOfferPerkMoney,
        CurrencyOfferRewardType.IdleArcade => AdPlacement.RewardCurrencyOfferIdleArcadeMoney,
        _ => AdPlacement.RewardCurrencyOfferMoney,
    };

    private void UpdateInfo()
    {
        RewardIcon.Sprite = GetRewardIcon();
        TimerImage.FillAmount = 1;
        RewardAmount.Text = NumberProcessor.ProcessNumber(_currentReward);
        UpdateButtonIcon();
        _timer = _showTime;
    }

    private void UpdateButtonIcon()
    {
        SkipitsIcon.SetActive(PlayerData.Instance.Skipits > 0);
        // Reads back the state just set, so exactly one of the two icons is chosen.
        AdsIcon.SetActive(!SkipitsIcon.IsActive);
    }

    private void Pay()
    {
        _paying = true;
        // The reward is copied into a local, so the delayed credit keeps this amount even if
        // another offer replaces the field before the icons land.
        var (player, bar, reward) = (PlayerData.Instance, UIManager.Instance.CurrenciesUi, _currentReward);
        switch (_currentRewardType)
        {
            case CurrencyOfferRewardType.IdleArcade:
                FlyTo(bar.IdleArcadeParticleDestination, () => player.AddIdleArcadeMoney(reward));
                break;
            case CurrencyOfferRewardType.Perk:
                FlyTo(bar.PerksMoneyParticleDestination, () => player.AddPerkMoney(reward));
                break;
            default:
                MoneyReward.Pay(reward, RewardIcon.Object);
                break;
        }
        player.Save(true);
        Delay.Call(MoneyReward.FlightSeconds, () => HideView());
    }

    /// <summary>
    /// The balance is credited after the flight time, so that the counter rises as the icons
    /// arrive.
    /// </summary>
    private void FlyTo(SceneObject counter, Action onLanded)
    {
        IdleArcadeMoneyUiParticleSystem.Instance.StartParticles(RewardIcon.Position.XY(), counter.Position.XY());
        Delay.Call(MoneyReward.FlightSeconds, onLanded);
    }
}
