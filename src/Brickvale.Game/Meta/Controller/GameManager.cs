namespace Brickvale.Game;

/// <summary>Runs the game as a whole: starts play, swaps levels, switches modes, drives the camera and opens most windows.</summary>
internal sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Real seconds for the loading view to cover a change of level or mode.</summary>
    private const float TransitionTime = .5f;

    public required LandBuilderScheduler LandBuilderScheduler { get; init; }

    public required string IdleArcadeLevelSceneName { get; init; }

    public required LevelsList LevelsList { get; init; }

    public FeedbackPlayer? MusicFeedback { get; init; }

    /// <summary>Touches on the map are handled only while this is set.</summary>
    public bool UpdatePlayerInput { get; set; } = true;

    public GameMode CurrentGameMode { get; private set; }

    /// <summary>The player's average income per second.</summary>
    public BigInteger ProducingCost { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    private static UIManager Ui => UIManager.Instance;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    public void StartGame()
    {
        _prevLevelInfo = null;
        if (MusicFeedback is not null)
        {
            MusicFeedback.Initialize(Object);
            SettingsUi.SetMusicToManagers(Player.MusicOn);
            MusicFeedback.Play();
        }
        InitializeCamera();
        CurrentGameMode = GameMode.Idle;
        _idleArcadeLoaded = false;
        LoadCurrentLevelScene();
        EventBus.Raise(InGameEvents.GameStarted);
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnProducingCostRecalc, OnProducingCostRecalc);
        Listen(InGameEvents.PerkLevelChanged, OnProducingCostRecalc);
    }

    protected override void Update()
    {
        if (_prevLevelInfo is null) return;
        TryShowCompleteRegionRewardUi();
        if (Time.Now - _lastCurrencyOfferTimeCheck > CurrencyOfferCheckInterval)
        {
            TryShowCurrencyOffer();
            _lastCurrencyOfferTimeCheck = Time.Now;
        }
        if (Time.RealNow >= _nextEventCheckTime && CurrentGameMode != GameMode.RomanticEvent) RefreshCurrentEvent();
    }

    private void OnProducingCostRecalc() => ProducingCost = Gameplay.GetAverageIncomePerSecond();
}
