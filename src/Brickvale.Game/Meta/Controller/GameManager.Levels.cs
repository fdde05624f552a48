/*
 * Takes the player from level to level and starts the game over. LoadLevelScene shuts the old
 * level down and then asks for its unloading and the new scene's loading at once; whichever
 * callback comes last sets the camera's limits and has Gameplay initialize the level.
 * OnLevelInitialized then returns to the map and loads the arcade scene if it is not there yet.
 * That scene outlives a change of level and goes only in StartOver.
 */
namespace Brickvale.Game;

internal sealed partial class GameManager
{
    /// <summary>The level in play, from the moment its load begins.</summary>
    private LevelInfo? _prevLevelInfo;
    /// <summary>
    /// The unload and the load may finish in either order. Each callback sets its own flag and goes
    /// on only if the other is set, so the level starts once, after both.
    /// </summary>
    private bool _unloadOperationCompleted;
    private bool _loadOperationCompleted;
    private bool _idleArcadeLoaded;
    /// <summary>
    /// Set when the finale starts and cleared by the next level load; until then ToggleGameMode
    /// refuses to leave the map.
    /// </summary>
    private bool _finaleIsPlaying;

    private LevelInfo Level => _prevLevelInfo ?? throw new InvalidOperationException("No level is in play.");

    public int GetCurrentLevelId() => Level.LevelId;

    public void LoadCurrentLevelScene() => LoadLevelScene(Player.CurrentLevelId);

    public void LoadSceneWithTransition(int levelId) => BehindLoadingView(() => LoadLevelScene(levelId));

    public void LoadLevelScene(int levelId)
    {
        var previous = _prevLevelInfo;
        // Must come before _prevLevelInfo changes, so that the old level is still the current one
        // while it shuts down.
        if (previous is not null) DeinitializeLevel();
        _finaleIsPlaying = false;
        // An id that is not in the list falls back to the first level. The field is set before the
        // load, which takes the scene's name from it.
        _prevLevelInfo = LevelsList.LevelInfo.FirstOrDefault(level => level.LevelId == levelId) ?? LevelsList.LevelInfo[0];
        (_unloadOperationCompleted, _loadOperationCompleted) = (previous is null, false);
        // On the first load there is nothing to unload and no callback will come, so the flag
        // above already counts the unloading as done.
        if (previous is not null) Scenes.Unload(previous.LevelSceneName, OnUnloadOperationCompleted);
        Scenes.Load(Level.LevelSceneName, OnLoadOperationComplete);
    }

    public void RestartScene() => Scenes.LoadAlone(Scenes.ActiveScene!.Name);

    public void GoToNextLevel()
    {
        LeaveCompletedLevel();
        var levels = LevelsList.LevelInfo;
        // Skips up to the current level and takes the one after it. With levels A, B and C, B
        // leads to C, while C has none after it and leads back to A.
        var next = levels.SkipWhile(level => level != _prevLevelInfo).ElementAtOrDefault(1) ?? levels[0];
        MoveSaveToLevel(next);
        LoadSceneWithTransition(next.LevelId);
    }

    public void GoToFirstLevel()
    {
        LeaveCompletedLevel();

        // The save is cleared only as the old level goes: until then its buildings would go on paying into the new game.
        BehindLoadingView(() => StartOver(() =>
        {
            ClearLevelInfoFromSave();
            MoveSaveToLevel(LevelsList.LevelInfo[0]);
        }));
    }

    public void ShowCanCompleteLevel()
    {
        Gameplay.DisableOpenTilesForThisTouch = true;
        Gameplay.ShowCanCompleteLevel();
        Ui.CanCompleteLevelUi.ShowView();
    }

    public void ShowCompleteLevel()
    {
        // The finale is handed _cameraPinch, which is null until this has run.
        InitializeCamera();
        _finaleIsPlaying = true;
        Ui.CanCompleteLevelUi.HideView();
        Gameplay.DisableOpenTilesForThisTouch = true;
        Gameplay.CompleteLevel(Level.CameraEndPosition, Level.CameraEndZoom, _cameraPinch);
    }

    /// <summary>Forgets all progress; settings, the tutorial stage and skipits stay.</summary>
    public static void ClearLevelInfoFromSave()
    {
        var player = Player;
        player.TileDatas.Clear();
        player.RegionDatas.Clear();
        player.EnvironmentDatas.Clear();
        player.PerkDatas.Clear();
        player.IdleArcadeAreaDatas.Clear();
        player.IdleArcadeUpgradeDatas.Clear();
        player.IdleArcadeStorageDatas.Clear();
        player.IdleArcadePlayerInventoryData.Clear();
        player.IdleArcadeResourcesUnlocked.Clear();
        player.LandBuilderLevelInfos.Clear();
        player.MetaTrucksInfos.Clear();
        player.Money = player.PerkMoney = player.IdleArcadeMoney = 0;
        // These count from 1, not 0. GoToFirstLevel afterwards replaces the level id with that of
        // the first level in the list.
        player.SpeedUpgradeLevel = player.IncomeUpgradeLevel = player.OfflineEarningUpgradeLevel = player.CurrentLevelId = 1;
        player.PermanentIncome = player.OfflineEarningMinutesAddition = player.OfflineEarningMinutes = player.CompletedOrdersCount = 0;
        player.LandBuilderNextTileIndex = player.LandBuilderCurrentPoints = player.CompletedOrdersToClaimMetaTruck = 0;
        player.LandBuilderLevelId = "";
        player.LandBuilderLastLevelStartTime = player.LandBuilderLastLevelCompletionTime = default;
        player.LandBuilderTutorialShown = false;
        player.NeededOrdersToClaimMetaTruck = 1;
        player.Save(false);
    }

    /// <summary>
    /// Also restarts the count of orders towards the next truck, at 0 of 1, and tells the
    /// listeners.
    /// </summary>
    private static void MoveSaveToLevel(LevelInfo level)
    {
        Player.CurrentLevelId = level.LevelId;
        Player.CompletedOrdersToClaimMetaTruck = 0;
        Player.NeededOrdersToClaimMetaTruck = 1;
        EventBus.Raise(InGameEvents.OnCompleteOrdersCountForMetaTruckChanged);
    }

    private static void TryToHideLoadingView() => Ui.LoadingView.HideView();

    private static void BehindLoadingView(Action change)
    {
        Ui.LoadingView.ShowView();
        // The change runs only after the delay, so whatever the caller does next happens before
        // it.
        Delay.Call(TransitionTime, change);
    }

    /// <summary>Clears the save with the arcade gone, so that nothing writes its old state back; the level start rebuilds it.</summary>
    private void StartOver(Action clearSave)
    {
        Scenes.UnloadNow(IdleArcadeLevelSceneName);
        // Makes OnLevelInitialized load the arcade scene afresh.
        _idleArcadeLoaded = false;
        clearSave();
        IdleArcadeManager.Instance.ResetToSave();
        // Reads the level id from the save, so clearSave must have set it by now.
        LoadCurrentLevelScene();
    }

    private void LeaveCompletedLevel()
    {
        ReleaseInput();
        Ui.CompleteLevelUi.HideView();
    }

    private static void DeinitializeLevel()
    {
        Hide(Ui.MetaCurrencyUi, Ui.CurrenciesUi, Ui.MapProgressionWithFarmsUi, Ui.FreezingHelperUi, Ui.BoostsUi, Ui.CanCompleteLevelUi);
        Gameplay.DeinitializeLevel();
    }

    private void OnUnloadOperationCompleted()
    {
        _unloadOperationCompleted = true;
        if (_loadOperationCompleted) SetCurrentLevelSceneActive();
    }

    private void OnLoadOperationComplete()
    {
        _loadOperationCompleted = true;
        if (_unloadOperationCompleted) SetCurrentLevelSceneActive();
    }

    private void SetCurrentLevelSceneActive()
    {
        // The first level to load gets here before anything else need have looked up the camera.
        InitializeCamera();
        (_cameraDrag.BoundsX, _cameraDrag.BoundsZ) = (Level.CameraXBoundaries, Level.CameraZBoundaries);
        (_cameraPinch.Zoom, _cameraPinch.MaxZoom) = (ZoomByDefault, MaxZoom);
        Gameplay.InitializeLevel(Level, OnLevelInitialized);
    }

    private void OnLevelInitialized()
    {
        Show(Ui.CurrenciesUi, Ui.MetaCurrencyUi, Ui.MetaUpgradesUi, Ui.MapProgressionWithFarmsUi, Ui.FreezingHelperUi);
        Ui.CheatsUi?.ShowView();

        // A level can be left from any mode, and the camera's sweep gives the camera controls back only on the map.
        CurrentGameMode = GameMode.Idle;
        // Called directly, so a level start skips the reward check, the delay and the
        // GameModeChanged event of ToggleGameMode. The mode is set first because the end of the
        // sweep looks at it.
        ToggleToIdle();
        if (_idleArcadeLoaded) TryToHideLoadingView();
        else LoadIdleArcadeScene();
    }

    private void LoadIdleArcadeScene()
    {
        // Set when the load is requested, not when it is done, so that a level starting in between
        // does not load the scene twice.
        _idleArcadeLoaded = true;
        Scenes.Load(IdleArcadeLevelSceneName, () =>
        {
            TryToHideLoadingView();
            Ui.BottomMenuBarUi.ShowView();
        });
    }
}
