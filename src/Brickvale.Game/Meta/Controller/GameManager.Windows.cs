/*
 * Shows and hides the game's windows and keeps input off the map meanwhile. Showing goes through
 * Open, OpenOffer or the block helpers, hiding through Close or CloseOffer, and these lead to
 * SetCameraControls. The offer variants also hide the settings button and bring it back.
 * UpdatePlayerInput is the shared state that tells other code whether touches on the map count.
 * Some closings also carry the game on, with a camera trip, an event or the next step.
 */
using static Brickvale.Game.CurrenciesUi;

namespace Brickvale.Game;

// Opening a window freezes the map and closing it gives the map back. Nothing counts nested windows: the first close releases.
internal sealed partial class GameManager
{
    private const float KeyFlightDelay = .3f;

    private bool _offlineEarningShown;

    /// <summary>
    /// Set along with the banner by the two banner methods. CheckInternetConnection reads it, so
    /// that the banner is not raised twice and interstitials are held back while it is up.
    /// </summary>
    public bool ConnectionLostShown { get; set; }

    public void ShowSettings()
    {
        BlockInputAndSettings();
        Ui.SettingsUi.ShowView();
    }

    public void HideSettings()
    {
        // Close only releases the input and hides the window, so the settings button hidden by
        // BlockInputAndSettings has to be brought back separately.
        Close(Ui.SettingsUi);
        Ui.SettingsButton.ShowView();
    }

    public void ShowUnlockResourcesUi(Sprite uIImage, Sprite uIResourceImage, string uIName, int reward, int level, int producingSpeed)
    {
        BlockInput();
        Ui.ResourceUnlockUi.ShowView(uIImage, uIResourceImage, uIName, reward, level, producingSpeed);
    }

    public void HideUnlockResourcesUi() => Close(Ui.ResourceUnlockUi);

    public void ShowHubUnlockUi(
        int regionId, Sprite uIImage, Sprite uIResourceImage, string uIName, int reward, int level, int producingSpeed)
    {
        BlockInput();
        Ui.HubUnlockUi.ShowView(regionId, uIImage, uIResourceImage, uIName, reward, level, producingSpeed);
    }

    public void HideHubUnlockUi()
    {
        Close(Ui.HubUnlockUi);
        if (!_cameraMoveAfterUi) return;
        // Cleared as the move starts, so one request gives one trip and later closings leave the
        // camera alone.
        _cameraMoveAfterUi = false;
        MoveCameraToPosition(_cameraNextPosition);
    }

    /// <summary>Once a run, and never over a tutorial stage.</summary>
    public void ShowOfflineEarningUi()
    {
        if (_offlineEarningShown) return;
        if (TutorialManager.Instance.IsAnyTutorialShown)
        {
            // The offer waits for a later return to the map; the time away is saved now, so that quitting first loses none of it.
            Ui.OfflineEarningOfferUi.ProcessOfflineEarning();
            return;
        }
        Open(Ui.OfflineEarningOfferUi);
        // Set only after the window has opened, so a call turned away by a tutorial does not use
        // up the one showing.
        _offlineEarningShown = true;
    }

    public void HideOfflineEarningUi()
    {
        Close(Ui.OfflineEarningOfferUi);
        TryShowNextStep();
    }

    public void ShowRateView()
    {
        BlockInput();
        Ui.RateController.ShowView(force: true);
    }

    public void HideRateView() => Close(Ui.RateController);

    public void ShowOfflineEarningAdditionUi()
    {
        OpenOffer(Ui.OfflineEarningAdditionEarningUI);
        Ui.OfflineEarningAdditionButtonUi.CheckVisibility();
    }

    public void HideOfflineEarningAdditionUi()
    {
        Close(Ui.OfflineEarningAdditionEarningUI);
        Ui.OfflineEarningAdditionButtonUi.CheckVisibility();
        Ui.SettingsButton.ShowView();
    }

    /// <summary>
    /// The currency display is switched to money for as long as the offer is up; CloseOffer puts
    /// back the one that belongs to the current mode.
    /// </summary>
    public void ShowSafeBalloonsOffer()
    {
        OpenOffer(Ui.SafeOfferUi);
        Ui.CurrenciesUi.UpdateVisual(CurrenciesVisual.Money);
    }

    public void HideSafeBalloonsOffer() => CloseOffer(Ui.SafeOfferUi);

    public void ShowPerksUiOffer()
    {
        OpenOffer(Ui.PerksUi);
        Ui.CurrenciesUi.UpdateVisual(CurrenciesVisual.None);
        // Opening and closing raise the same event without an argument, so a listener has to find
        // out for itself which of the two happened.
        EventBus.Raise(InGameEvents.PerksUiOpenClose);
    }

    public void HidePerksUiOffer()
    {
        CloseOffer(Ui.PerksUi);
        EventBus.Raise(InGameEvents.PerksUiOpenClose);
    }

    public void ShowExitView() => OpenOffer(Ui.ExitView);

    public void HideExitView()
    {
        // An open perks window goes down with the exit view. Its own method is used so that its
        // event is raised and the currency display is restored.
        if (Ui.PerksUi.IsShown) HidePerksUiOffer();
        Close(Ui.ExitView);
        Ui.SettingsButton.ShowView();
    }

    public void ShowCompleteOrderOffer(string areaId)
    {
        BlockInputAndSettings();
        Ui.CompleteOrderUi.ShowOffer(areaId);
    }

    public void HideCompleteOrderOffer(bool accepted)
    {
        // The window closes before the answer is announced. The other way round, a listener that
        // opened a new window would have its input block lifted by this closing.
        CloseOffer(Ui.CompleteOrderUi);
        EventBus.Raise(InGameEvents.CompleteOrderOfferWasClosed, accepted);
    }

    public void ShowCompleteBuildingAdOffer(string areaId)
    {
        BlockInputAndSettings();
        Ui.CompleteBuildingUi.ShowOffer(areaId);
    }

    public void HideCompleteBuildingAdOffer() => CloseOffer(Ui.CompleteBuildingUi);

    public void ShowGoldenVehicleOffer() => OpenOffer(Ui.GoldenVehicleOfferUi);

    public void HideGoldenVehicleOffer() => CloseOffer(Ui.GoldenVehicleOfferUi);

    public void ShowNewTruckOffer() => OpenOffer(Ui.ClaimNewTruckUi);

    public void HideNewTruckOffer() => CloseOffer(Ui.ClaimNewTruckUi);

    public void ShowX2BonusOffer(int currentCount)
    {
        BlockInputAndSettings();
        Ui.IAx2BonusUI.ShowView(currentCount);
    }

    public void HideX2BonusOffer() => CloseOffer(Ui.IAx2BonusUI);

    public void ShowHamsterEventWindowUi() => Open(Ui.HamsterRewardWindowUi);

    public void HideHamsterEventWindowUi() => Close(Ui.HamsterRewardWindowUi);

    public void ShowCompleteRegionRewardUi()
    {
        BlockInputAndSettings();
        // Without this the next Update would open the window again, since
        // TryShowCompleteRegionRewardUi goes by this flag and does not ask whether the reward is
        // already showing.
        NeedToShowCompleteRegionRewardUi = false;
        Ui.CompleteRegionRewardUi.ShowView(GetRegionCompleteReward());
    }

    public void HideCompleteRegionRewardUi()
    {
        CloseOffer(Ui.CompleteRegionRewardUi);

        // The key rises to the middle of the view, so it waits for the camera to come to rest.
        float delay = TryShowNextStep() ? TripTime : KeyFlightDelay;
        // The wait is TripTime when a next step follows and KeyFlightDelay otherwise. The position
        // is read when the wait is over, so a value set in the meantime is the one used.
        Delay.Call(delay, () => KeysParticleSystem.Instance.StartParticles(CompleteRegionParticlePosition));
    }

    public void ShowConnectionLostBanner()
    {
        ConnectionLostShown = true;
        Open(Ui.LostConnectionBannerUi);
    }

    public void HideConnectionLostBanner()
    {
        ConnectionLostShown = false;
        Close(Ui.LostConnectionBannerUi);
    }

    public void EnableIdleInput() => SetCameraControls(true);

    public void DisableIdleInput() => BlockInput();

    private void Open(UIViewWrapper window)
    {
        BlockInput();
        window.ShowView();
    }

    private void Close(UIViewWrapper window)
    {
        ReleaseInput();
        window.HideView();
    }

    private void OpenOffer(UIViewWrapper window)
    {
        BlockInputAndSettings();
        window.ShowView();
    }

    private void CloseOffer(UIViewWrapper window)
    {
        Close(window);
        // The display is chosen by the mode at the time of closing, not remembered from before the
        // opening, so an offer may change it freely while it is up.
        Ui.CurrenciesUi.UpdateVisual(CurrentGameMode == GameMode.Idle ? GetIdleCurrencyVisual() : GetIdleArcadeCurrencyVisual());
        Ui.SettingsButton.ShowView();
    }

    private void BlockInputAndSettings()
    {
        BlockInput();
        Ui.SettingsButton.HideView();
    }

    /// <summary>
    /// The value of the assignment is passed on, so the touch flag and the camera controls change
    /// together.
    /// </summary>
    private void BlockInput() => SetCameraControls(UpdatePlayerInput = false);

    private void ReleaseInput() => SetCameraControls(UpdatePlayerInput = true);

    private void SetCameraControls(bool enabled)
    {
        // Runs on each blocking and releasing as well as in StartGame, so InitializeCamera has to
        // tolerate being repeated.
        InitializeCamera();

        // The other modes steer the camera themselves.
        _cameraDrag.Enabled = _cameraPinch.Enabled = enabled && CurrentGameMode == GameMode.Idle;
        // Set on releasing as well as on blocking, so that the touch that closes a window does not
        // also open a tile beneath it.
        Gameplay.DisableOpenTilesForThisTouch = true;
    }
}
