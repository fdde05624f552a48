namespace Brickvale.Game;

/// <summary>
/// The level in play: which of its regions and tiles are open, what they earn, and what the player's taps on them do. This file
/// holds the wiring and the frame loop; the others are named for their topics.
/// </summary>
internal sealed partial class GameplayManager : Singleton<GameplayManager>
{
    private readonly List<int> _openedRegions = [];
    private readonly HashSet<HexCoordinates> _openedTiles = [];
    private MapBase? _map;
    private bool _levelInitialized;
    private float _tickTimer, _tickTime;
    private int _tickCount;

    public required GameplaySettings GameplaySettings { get; init; }

    /// <summary>Granted when a level starts and the player has no money.</summary>
    public required int InitialMoney { get; init; }

    /// <summary>The looks of disabled tiles; the biome groups take them in turn.</summary>
    public required IReadOnlyList<Material> DisabledTileMaterials { get; init; }

    public required Material DisabledCountryTileMaterial { get; init; }

    public int LevelId { get; private set; } = 1;

    /// <summary>The map of the level in play; none between levels.</summary>
    public MapBase? CurrentMap => _map;

    private static PlayerData Player => PlayerData.Instance;

    private static GameManager Game => GameManager.Instance;

    private MapBase Map => _map ?? throw new InvalidOperationException("No level is in play.");

    protected override void OnAwake()
    {
        _tickTimer = _tickTime = 1f / GameplaySettings.TicksPerMinute;
        _nextInternetConnectionCheckTime = Time.Now + FirstConnectionCheckDelay;
        _curveForScaleFeedback = OnResourceProduceFeedback.FindStep<ScaleStep>()!.Curve;
        OnTileOpenFeedback?.Initialize(Object);
    }

    // The map lives on in every game mode.
    protected override void Update()
    {
        if (!_levelInitialized) return;
        if (Game.ConnectionLostShown)
        {
            CheckInternetConnection();
            return;
        }

        float deltaTime = Time.Delta;
        Player.TimeSinceLastHamsterGathering += deltaTime;
        PayAutomaticIncome();
        HandleBoosts(deltaTime);
        OfferBoosts();
        if (Game.UpdatePlayerInput) HandleTouch();
        Tick(deltaTime);
        HandleCoins();
        HandleSafeBalloons(deltaTime);
    }

    // The back key is ours only if no window has used it, and they hear it in their updates.
    protected override void LateUpdate()
    {
        if (!Input.BackPressed || Input.BackHandled || !_levelInitialized || !Game.UpdatePlayerInput) return;
        if (EnvironmentUi.Shown) EnvironmentUi.Hide();
        else if (!UIManager.Instance.ExitView.IsShown) Game.ShowExitView();
    }

    private void Tick(float deltaTime)
    {
        if (_tickTimer > 0)
        {
            _tickTimer -= deltaTime;
            return;
        }
        _tickTimer = _tickTime;
        EventBus.Raise(InGameEvents.OnEnvironmentTick, ++_tickCount);
        if (_tickCount >= GameplaySettings.TicksPerMinute) _tickCount = 0;
    }
}
