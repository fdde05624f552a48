/*
 * Fails a run as soon as the game's state breaks a rule that must hold in every frame. Check
 * throws at once for a negative currency, but a fault described by FindFault has to last longer
 * than the grace period first. FindFault looks at the time scale, then the camera, then, through
 * Stray, for windows open outside their own mode, and returns the first problem as text. That text
 * also identifies the fault from one frame to the next, so Check has to be called frame after
 * frame.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

/// <summary>What must hold in every frame, whatever the player does. Use <see cref="Check"/> as a run's <see cref="AfterFrame"/>.</summary>
internal sealed class Watchdog
{
    /// <summary>Real seconds in which a change of mode has to be through.</summary>
    private const float Grace = 1.5f;

    private const float WorldRadius = 250;

    private string? _fault;
    private float _faultSeconds;

    private static GameMode Mode => GameManager.Instance.CurrentGameMode;

    private static Vector3 WorldOfMode => Mode switch
    {
        GameMode.IdleArcade => Worlds.Arcade,
        GameMode.RomanticEvent => Worlds.Event,
        _ => Vector3.Zero,
    };

    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public void Check()
    {
        if (!IsLoaded) return;
        if (Player.Money < 0 || Player.PerkMoney < 0 || Player.IdleArcadeMoney < 0 || Player.Skipits < 0)
            throw new InvalidOperationException("A currency is negative.");

        // A different text sets the count back to 0, so two faults that take turns never add up.
        // Seconds also add up while there is no fault, but the first frame of a fault restarts
        // them. The loading view counts as no fault.
        string? fault = Ui.LoadingView.IsShown ? null : FindFault();
        (_faultSeconds, _fault) = (fault == _fault ? _faultSeconds + Time.RealDelta : 0, fault);
        if (fault is not null && _faultSeconds > Grace) throw new InvalidOperationException(fault);
    }

    private static string? FindFault()
    {
        var (camera, ui) = (Camera.Main!, Ui);
        bool paused = ui.LostConnectionBannerUi.IsShown || ui.RateController.IsShown;
        if (Time.Scale != (paused ? 0 : 1)) return $"Time is left at scale {Time.Scale}.";
        // A NaN in X fails the comparison; the length catches NaN or infinity in Y and Z.
        bool inPlace = Math.Abs(camera.Position.X - WorldOfMode.X) < WorldRadius && float.IsFinite(camera.Position.Length());
        if (!inPlace || camera.Orthographic != (Mode == GameMode.Idle)) return $"The camera does not show {Mode}.";

        return Stray(
                GameMode.Idle,
                ui.MetaUpgradesUi, ui.BoostsUi, ui.MapProgressionWithFarmsUi, ui.CanCompleteLevelUi, ui.OfflineEarningOfferUi,
                ui.ResourceUnlockUi, ui.HubUnlockUi, ui.CompleteRegionRewardUi, ui.CompleteLevelUi, ui.SafeOfferUi)
            ?? Stray(
                GameMode.IdleArcade,
                ui.JoystickUi, ui.IAResourceLoad, ui.MetaTruckProgressionUi, ui.GoldOfferTimerUi, ui.IAMovementTutorialUi,
                ui.IdleArcadePlayerUpgradesUi, ui.AutomationUpgradeUi, ui.ResourceAutomationUpgradeUi,
                ui.GoldenVehicleOfferUi, ui.IAx2BonusUI, ui.CompleteOrderUi, ui.CompleteBuildingUi)
            ?? Stray(
                GameMode.RomanticEvent,
                ui.LandBuilderProgressUi, ui.RomanticConfirmTilePlacementUi, ui.LandBuilderTutorialUi, ui.LandBuilderRewardUi);
    }

    /// <summary>
    /// Gives null in the windows' home mode, so the ?? chain in FindFault goes on to the next
    /// group.
    /// </summary>
    private static string? Stray(GameMode home, params ReadOnlySpan<UIViewWrapper> windows)
    {
        if (Mode == home) return null;
        foreach (var window in windows)
            if (window.IsShown) return $"{window} is shown in {Mode}.";
        return null;
    }
}
