/*
 * Switches the game between the map, the arcade and the event. ToggleGameMode covers the screen
 * with the loading view and, after a delay, runs the ToggleTo method of the new mode. Each of
 * these hands over the camera, sets the character's input, hides the windows of the other modes
 * and shows its own, so it does not need to know which mode came before. Entering the map or the
 * arcade also looks up the running event.
 */
using static Brickvale.Game.CurrenciesUi;
using static Brickvale.Game.LandBuilderScheduler;

namespace Brickvale.Game;

internal sealed partial class GameManager
{
    /// <summary>
    /// Events need more regions than this: with 16 unlocked there is none, with 17 the schedule is
    /// asked.
    /// </summary>
    private const int RegionsBeforeEvents = 16;
    private const float EventCheckInterval = 60;

    private float _nextEventCheckTime;

    /// <summary>The scheduled event that is running now, if any.</summary>
    public LandBuilderEvent? CurrentEvent { get; private set; }

    public int LoadEventFromCheatsIndex { get; set; }

    /// <summary>A building's, a region's or the level's reward is about to open, and would do so over another mode.</summary>
    private bool MapRewardIsDue => CantShowCompleteRegionRewardUi || NeedToShowCompleteRegionRewardUi || _finaleIsPlaying;

    /// <summary>
    /// Takes one flag out of the full set, so a currency added to All shows up here by itself.
    /// </summary>
    public static CurrenciesVisual GetIdleCurrencyVisual() => CurrenciesVisual.All & ~CurrenciesVisual.IdleArcadeMoney;

    public static CurrenciesVisual GetIdleArcadeCurrencyVisual() => CurrenciesVisual.All & ~CurrenciesVisual.Money;

    /// <summary>Listeners of the change still read the mode that is being left; windows, camera and input follow a moment later.</summary>
    public void ToggleGameMode(GameMode newGameMode, bool toggleFromCheats = false)
    {
        // Returning to the map is let through even with a reward due. The check comes before
        // anything is shown, so a refused switch changes nothing.
        if (newGameMode != GameMode.Idle && MapRewardIsDue) return;
        // The method is chosen now but runs after the delay; a mode not named here leads to the
        // map.
        BehindLoadingView(newGameMode switch
        {
            GameMode.IdleArcade => ToggleToIdleArcade,
            GameMode.RomanticEvent => () => ToggleToRomanticEvent(toggleFromCheats),
            _ => ToggleToIdle,
        });
        Ui.BottomMenuBarUi.HideView();
        AppMetricaEvents.SendModeToggle(newGameMode);
        EventBus.Raise(InGameEvents.GameModeChanged);
        // Comes after the event, whose listeners read the old mode, yet well before the map's
        // sweep ends and compares the mode with Idle.
        CurrentGameMode = newGameMode;
    }

    public bool HasActiveEvent(out LandBuilderEvent? e)
    {
        // If several events are open at once, the first in the schedule's order wins.
        e = Player.GetUnlockedRegionsCount() <= RegionsBeforeEvents
            ? null
            : LandBuilderScheduler.Events.FirstOrDefault(weekly => weekly.IsOpen());
        return e is not null;
    }

    private static void Show(params ReadOnlySpan<UIViewWrapper> windows)
    {
        foreach (var window in windows) window.ShowView();
    }

    private static void Hide(params ReadOnlySpan<UIViewWrapper> windows)
    {
        foreach (var window in windows) window.HideView();
    }

    private static void HideMapWindows() =>
        Hide(Ui.MapProgressionWithFarmsUi, Ui.MetaUpgradesUi, Ui.BoostsUi, Ui.OfflineEarningOfferUi, Ui.CanCompleteLevelUi);

    private static void HideArcadeWindows() => Hide(
        Ui.JoystickUi, Ui.MetaTruckProgressionUi, Ui.IAResourceLoad, Ui.GoldOfferTimerUi, Ui.IAMovementTutorialUi,
        Ui.AutomationUpgradeUi, Ui.ResourceAutomationUpgradeUi, Ui.IdleArcadePlayerUpgradesUi);

    private static void HideEventWindows() =>
        Hide(Ui.LandBuilderProgressUi, Ui.LandBuilderRotationTutorialUi, Ui.RomanticConfirmTilePlacementUi);

    private void RefreshCurrentEvent()
    {
        // Each refresh, also one made on entering a mode, puts the next check 60 real seconds off.
        _nextEventCheckTime = Time.RealNow + EventCheckInterval;
        HasActiveEvent(out var running);
        CurrentEvent = running;
        if (running is not null) Show(Ui.LandBuilderEventOfferUi);
    }

    private void ToggleToIdle()
    {
        // Turns the player's input off until the sweep ends, so the windows below appear while the
        // camera is still travelling.
        SetIdleCameraOnStart();
        // The character can be steered only in the arcade; the other two modes switch this off.
        PlayerInput.Instance.CharacterInputEnabled = false;
        RefreshCurrentEvent();
        HideArcadeWindows();
        HideEventWindows();
        Hide(Ui.LoadingView);
        Show(Ui.MapProgressionWithFarmsUi, Ui.BottomMenuBarUi, Ui.MetaUpgradesUi, Ui.CurrenciesUi);
        // These two windows depend on the state of the level, so they are not in the fixed list
        // above.
        if (Gameplay.CanShowBoostsUi()) Show(Ui.BoostsUi);
        if (Gameplay.LevelCanBeCompleted) Show(Ui.CanCompleteLevelUi);
        Ui.CurrenciesUi.UpdateVisual(GetIdleCurrencyVisual());
    }

    private void ToggleToIdleArcade()
    {
        HideMapWindows();
        SetIdleArcadeCamera();
        PlayerInput.Instance.CharacterInputEnabled = true;
        RefreshCurrentEvent();
        HideEventWindows();
        Hide(Ui.LoadingView);
        Show(Ui.JoystickUi, Ui.BottomMenuBarUi, Ui.MetaTruckProgressionUi, Ui.IAResourceLoad, Ui.GoldOfferTimerUi);
        Show(Ui.CurrenciesUi);
        Ui.CurrenciesUi.UpdateVisual(GetIdleArcadeCurrencyVisual());
        IdleArcadeManager.Instance.TryShowNewAreas();
    }

    private void ToggleToRomanticEvent(bool toggleFromCheats)
    {
        var landBuilder = RomanticEventManager.Instance;
        // The cheat opens the first level of the event at the chosen index, whether that event is
        // open or not; the index must lie within the schedule.
        if (toggleFromCheats) landBuilder.InitializeMapFromCheats(LandBuilderScheduler.Events[LoadEventFromCheatsIndex].Levels[0]);
        else landBuilder.InitializeMap();
        SetRomanticCamera();
        PlayerInput.Instance.CharacterInputEnabled = false;
        HideMapWindows();
        HideArcadeWindows();
        Hide(Ui.BottomMenuBarUi, Ui.LoadingView, Ui.CurrenciesUi, Ui.LandBuilderEventOfferUi, Ui.PerksUi);
        Show(Ui.LandBuilderProgressUi);
        // The currency bar is hidden in this mode, but its contents are set back to those of the
        // map.
        Ui.CurrenciesUi.UpdateVisual(GetIdleCurrencyVisual());
    }
}
