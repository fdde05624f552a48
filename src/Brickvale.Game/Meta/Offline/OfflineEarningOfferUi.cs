namespace Brickvale.Game;

/// <summary>Offers money for the minutes that the player was away. Minutes left unclaimed stay in the save and count next time.</summary>
internal sealed class OfflineEarningOfferUi : MoneyOfferUi
{
    public const int AdMultiplier = 3;

    private bool _timeAwayCounted;

    public int MaxMinutes { get; init; } = 120;

    protected override int Multiplier => AdMultiplier;

    public override void ShowView(bool force = false)
    {
        var reward = ProcessOfflineEarning();
        if (reward > 0) Offer(reward, force);
        else GameManager.Instance.HideOfflineEarningUi();
    }

    public int GetMaxMinutes() => MaxMinutes;

    /// <summary>Adds the time away to the saved minutes, once a run, and returns what those are worth.</summary>
    public BigInteger ProcessOfflineEarning()
    {
        var player = PlayerData.Instance;

        // A clock that was set back must not eat the saved minutes.
        double minutesAway = _timeAwayCounted ? 0 : Math.Max(0, (player.StartTime - player.LastTimeBeforeStart).TotalMinutes);
        _timeAwayCounted = true;
        int minutes = (int)Math.Min(GetMaxMinutes(), minutesAway + Math.Max(0, player.OfflineEarningMinutes));
        SaveMinutes(minutes);

        var upgrade = BalanceManager.Instance.GetUpgradeInfo(MetaUpgradeType.OfflineEarning, player.OfflineEarningUpgradeLevel);
        return (BigInteger)(upgrade?.Percent ?? 0) * minutes;
    }

    protected override void RequestAd() => Ad.RequestGuarded(AdPlacement.RewardOfflineEarning);

    protected override void Pay()
    {
        base.Pay();
        SaveMinutes(0);
    }

    protected override void Close() => GameManager.Instance.HideOfflineEarningUi();

    private static void SaveMinutes(int minutes)
    {
        PlayerData.Instance.OfflineEarningMinutes = minutes;
        PlayerData.Instance.Save(true);
    }
}
