/*
 * Grants the speed and income boosts and keeps their two slots on the panel up to date. A press
 * goes through TakesFreeUse: the free use is granted on the spot, while a later one only sends a
 * request, and the boost comes when OnRewarded is called back with the same placement. Both routes
 * end in OnGranted. What the slots display is read afresh from the player's data by UpdateInfo, on
 * events and on a short timer.
 */
namespace Brickvale.Game;

/// <summary>The map's two timed boosts, speed and income. The first use of each is free; later ones take an ad.</summary>
internal sealed class BoostsUi : UIViewWrapper
{
    private const float RefreshInterval = .2f, IncomeButtonDelay = 25;

    private readonly RewardedAdExchange _ad = new();
    private float _updateTimer;

    public required BoostSlot Speed { get; init; }

    public required BoostSlot Income { get; init; }

    public float SecondsToAddOnButtonClick { get; init; } = 60;

    public required AudioClip AudioClipOnAdd { get; init; }

    /// <summary>The pause after a boost before its button returns.</summary>
    public float TimeoutTime { get; init; } = 30;

    private static PlayerData Player => PlayerData.Instance;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    public static string GetFreeBtnLabel() => ScriptLocalization.UI_Upgrades_Free;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        // Set before the refresh, which would otherwise show the button at once if an ad is ready.
        Income.ShowTime = Time.Now + IncomeButtonDelay;
        UpdateInfo();
    }

    public void AddSpeedBoost()
    {
        if (!TakesFreeUse(Player.FreeSpeedBoostUsed, AdPlacement.AddSpeedBoost)) return;
        Gameplay.AddSpeedBoost(SecondsToAddOnButtonClick);
        // Marked before OnGranted refreshes the slots, so that the button changes from free to ad
        // straight away.
        Player.FreeSpeedBoostUsed = true;
        Player.Save(false);
        OnGranted(volume: .25f);
    }

    public void AddIncomeBoost()
    {
        if (!TakesFreeUse(Player.FreeIncomeBoostUsed, AdPlacement.AddIncomeBoost)) return;
        Gameplay.AddIncomeBoost(SecondsToAddOnButtonClick);
        Player.FreeIncomeBoostUsed = true;
        Player.Save(false);
        OnGranted(volume: .35f);
    }

    public void UpdateInfo()
    {
        // A boost that runs out while the panel is hidden starts its pause at the first refresh
        // after the panel returns.
        if (!IsShown) return;
        Speed.Refresh(Player.SpeedBoostSeconds, Player.FreeSpeedBoostUsed, TimeoutTime);
        Income.Refresh(Player.IncomeBoostSeconds, Player.FreeIncomeBoostUsed, TimeoutTime);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Refresh turns a button off only while its boost runs, so the wait for the first showing
        // relies on this.
        Speed.Hide();
        Income.Hide();
    }

    protected override void OnEnabled()
    {
        Listen(AdsEvents.OnRewardAdLoaded, UpdateInfo);
        Listen(InGameEvents.SkipitsCountChanged, UpdateInfo);
        Listen(InGameEvents.OnLangChanged, UpdateInfo);
        _ad.Listen(this, OnRewarded, onCleared: UpdateInfo);
    }

    protected override void Update()
    {
        base.Update();
        if (!IsShown) return;
        // With frames of .1 s, the .2 s drain over two frames and the third refreshes.
        if (_updateTimer > 0)
        {
            _updateTimer -= Time.Delta;
            return;
        }
        UpdateInfo();
        _updateTimer = RefreshInterval;
    }

    /// <summary>Handles a press: true when it is the free use; after that it asks for an ad.</summary>
    private bool TakesFreeUse(bool alreadyUsed, string placement)
    {
        // One request at a time: while it is pending, even the other boost's free use is refused.
        if (!IsShown || _ad.IsAsking) return false;
        if (alreadyUsed) _ad.Request(placement);
        return !alreadyUsed;
    }

    private void OnRewarded(string placement)
    {
        var perks = PerksManager.Instance;
        // Perks lengthen only these boosts, not the free ones. Every placement but speed counts as
        // income.
        if (placement == AdPlacement.AddSpeedBoost) Gameplay.AddSpeedBoost(SecondsToAddOnButtonClick + perks.GetAdditionalBoostSpeedTime());
        else Gameplay.AddIncomeBoost(SecondsToAddOnButtonClick + perks.GetAdditionalBoosIncomeTime());
        OnGranted(volume: .25f);
    }

    private void OnGranted(float volume)
    {
        SoundManager.Play(AudioClipOnAdd, AudioChannel.Effects, volume);
        UpdateInfo();
    }
}
