/*
 * Switches between the map, the arcade and the perks window, and keeps the three tabs in step with
 * the game. The tab handlers check their lock and pass through GoTo, while OpenPerks asks the game
 * manager for the window. No selection is stored here: UpdateInfo derives the active tab, the
 * locks and the arcade badge from the current state each time, and OnEnabled ties it to the events
 * that can change them.
 */
namespace Brickvale.Game;

/// <summary>The tabs at the bottom of the screen: the map, the arcade and the perks.</summary>
internal sealed class BottomMenuBarUi : UIViewWrapper
{
    /// <summary>The keys with which the arcade opens.</summary>
    public const int ArcadeKeys = 4;

    public required MenuTab MapTab { get; init; }

    public required MenuTab ArcadeTab { get; init; }

    public required MenuTab PerksTab { get; init; }

    /// <summary>Before this stage the tutorial keeps the player in the arcade.</summary>
    public int TutorialStageToEnableIdleMode { get; init; } = 7;

    private static GameManager Game => GameManager.Instance;

    private static bool PerksOpen => UIManager.Instance.PerksUi.IsShown;

    /// <summary>
    /// With 3 completed regions the arcade is still locked; the fourth opens it.
    /// </summary>
    private static bool ArcadeLocked => PlayerData.Instance.GetCompletedRegionsCount() < ArcadeKeys;

    /// <summary>
    /// Applies only while the player is in the arcade: at stage 6 the map is locked there, at stage
    /// 7 it is open.
    /// </summary>
    private bool MapLocked =>
        Game.CurrentGameMode == GameMode.IdleArcade && PlayerData.Instance.TutorialStage < TutorialStageToEnableIdleMode;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void ToggleIdleMode()
    {
        if (!MapLocked) GoTo(GameMode.Idle);
    }

    public void ToggleIdleArcadeMode()
    {
        if (!ArcadeLocked) GoTo(GameMode.IdleArcade);
    }

    public void OpenPerks()
    {
        if (!PerksOpen) Game.ShowPerksUiOffer();
    }

    public void UpdateInfo()
    {
        // An open perks window takes the highlight from both mode tabs, so no two tabs are active
        // together.
        MapTab.Draw(!PerksOpen && Game.CurrentGameMode == GameMode.Idle, MapLocked);
        ArcadeTab.Draw(!PerksOpen && Game.CurrentGameMode == GameMode.IdleArcade, ArcadeLocked);
        PerksTab.Draw(PerksOpen, locked: false);
        bool hasNewArea = PlayerData.Instance.IdleArcadeAreaDatas.Exists(area => area.Unlocked && !area.Shown);
        ArcadeTab.Notification.SetActive(hasNewArea && !ArcadeLocked);
    }

    /// <summary>
    /// The perks badge is set here alone; UpdateInfo leaves it untouched.
    /// </summary>
    public void CheckHasPerkToBuy() => PerksTab.Notification.SetActive(PerksManager.Instance.CanBuyPerkNow());

    protected override void OnEnabled()
    {
        Listen(InGameEvents.PerkMoneyChanged, CheckHasPerkToBuy);
        Listen(InGameEvents.OnRegionCompleted, UpdateInfo);
        Listen(InGameEvents.GameStarted, UpdateInfo);
        Listen(InGameEvents.IdleArcadeAreaChanged, UpdateInfo);
        Listen(InGameEvents.PerksUiOpenClose, UpdateInfo);
        Listen(InGameEvents.TutorialStageCompleted, UpdateInfo);
        Listen(AdsEvents.OnInterstitialAdsCompleted, () => Delay.Call(.1f, UpdateInfo).BoundTo(this));
        UpdateInfo();
    }

    private void GoTo(GameMode mode)
    {
        // During the romantic event the tabs change nothing, not even an open perks window.
        if (Game.CurrentGameMode == GameMode.RomanticEvent) return;
        if (PerksOpen) Game.HidePerksUiOffer();
        // Pressing the tab of the current mode only closes the perks window, without toggling the
        // mode again.
        if (Game.CurrentGameMode != mode) Game.ToggleGameMode(mode);
        UpdateInfo();
    }
}
