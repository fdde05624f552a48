namespace Brickvale.Game;

/// <summary>
/// Runs the land builder event: the player lays a level's fixed sequence of tiles and scores a point for each edge that matches its
/// neighbour. Every placement is saved. This file enters, completes and leaves a map; the others place tiles, keep the queue and read
/// the touch.
/// </summary>
internal sealed partial class RomanticEventManager : Singleton<RomanticEventManager>
{
    private const float CompleteAgainDelay = .1f, TutorialDelay = 1, RewardDelay = 2;

    private RomanticLevelInfo? _currentLevel;

    public required RomanticTilesTypes RomanticTilesTypes { get; init; }

    public required LandBuilderTilesDatabase TilesDatabase { get; init; }

    public required SceneObject MapCenter { get; init; }

    public float HexOuterRadius { get; init; } = 10;

    public required Template<RomanticCanPlaceTile> CanPlaceTilePrefab { get; init; }

    public FeedbackPlayer? OnLevelCompleteFeedback { get; init; }

    public RomanticBoard Board => field ??= new(MapCenter, HexOuterRadius, CanPlaceTilePrefab);

    /// <summary>The level of the map that is built, or that was built last.</summary>
    public RomanticLevelInfo? CurrentLevel => _currentLevel;

    public bool IsMapBuilt => Board.Tiles.Count > 0;

    public bool IsMapComplete => IsMapBuilt && NextTile is null;

    private static PlayerData Player => PlayerData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public static int GetTicketsReward() => 1;

    /// <summary>The tiles on the map, counting the one that it began with.</summary>
    public static int GetCurrentTilesCount() => Player.LandBuilderNextTileIndex + 1;

    public int GetMaxTilesCount() => (_currentLevel?.TileList.Count ?? 0) + 1;

    public float GetProgress() => Math.Clamp((float)GetCurrentTilesCount() / GetMaxTilesCount(), 0, 1);

    public int GetRewardPointsToWin() => _currentLevel?.PointsToWin ?? 0;

    public bool HasAdditionReward() => _currentLevel is { } level && Player.LandBuilderCurrentPoints >= level.PointsToWin;

    public void InitializeMap() => InitializeMap(GetLevel());

    public void InitializeMapFromCheats(RomanticLevelInfo level)
    {
        ClearSaves(levelCompleted: true);
        InitializeMap(BeginLevel(level));
    }

    /// <summary>Leaves the event. The saved map waits for the player's return.</summary>
    public void ReturnToMainGameplay()
    {
        if (!IsMapBuilt) return;
        AppMetricaEvents.SendLBEEndEvent(_currentLevel!.Id, GetProgress(), completed: false);
        Leave();
    }

    /// <summary>Pays for the completed map and takes it down, so that a second claim finds nothing to pay for.</summary>
    public void ClaimRewardAndReturnToMainMode(BigInteger coinsReward)
    {
        if (!IsMapComplete) return;
        if (HasAdditionReward()) Player.AddSkipits(GetTicketsReward());
        Player.AddMoney(coinsReward);
        AppMetricaEvents.SendLBEEndEvent(_currentLevel!.Id, GetProgress(), completed: true);
        ClearSaves(levelCompleted: true);
        Leave();
    }

    public void ShowTutorialUi()
    {
        if (!IsMapBuilt) return;
        Ui.LandBuilderTutorialUi.ShowView();
        EnableInput = false;
        Player.LandBuilderTutorialShown = true;
    }

    public void CloseTutorial()
    {
        Ui.LandBuilderTutorialUi.HideView();
        EnableInput = _tileToPlace is null && !IsMapComplete;
    }

    protected override void OnAwake()
    {
        OnPlaceFeedback?.Initialize(Object);
        OnRotateFeedback?.Initialize(Object);
    }

    /// <summary>A map is finished with the level that it began with, whichever event is running by then.</summary>
    private static RomanticLevelInfo GetLevel()
    {
        var game = GameManager.Instance;
        if (game.LandBuilderScheduler.FindLevel(Player.LandBuilderLevelId) is { } begun) return begun;

        // The saved level no longer exists, and its map would make no sense with another sequence.
        if (Player.LandBuilderLevelId != "") ClearSaves(levelCompleted: false);

        // A saved map that names no level was begun outside any event.
        return BeginLevel(game.CurrentEvent is { Levels: var levels } && Player.LandBuilderLevelInfos.Count == 0
            ? levels[Rng.Range(0, levels.Count)]
            : game.LandBuilderScheduler.Events[0].Levels[0]);
    }

    private static RomanticLevelInfo BeginLevel(RomanticLevelInfo level)
    {
        Player.LandBuilderLevelId = level.Id;
        Player.LandBuilderLastLevelStartTime = Clock.Now;
        Player.Save();
        return level;
    }

    private static void InitializeSaveOnNewMap(RomanticLevelInfo level)
    {
        Player.LandBuilderLevelInfos.Clear();
        Player.PlaceLandBuilderTile(default, level.FirstTile.TileId, 0);
        Player.LandBuilderCurrentPoints = Player.LandBuilderNextTileIndex = 0;
        Player.Save();
    }

    private static void ClearSaves(bool levelCompleted)
    {
        Player.LandBuilderCurrentPoints = Player.LandBuilderNextTileIndex = 0;
        Player.LandBuilderLevelInfos.Clear();
        Player.LandBuilderLevelId = "";
        if (levelCompleted) Player.LandBuilderLastLevelCompletionTime = Clock.Now;
        Player.Save();
    }

    private void InitializeMap(RomanticLevelInfo level)
    {
        DeinitializeMap();
        _currentLevel = level;

        // Without one known tile there would be no spot to build on.
        if (Player.LandBuilderLevelInfos.TrueForAll(saved => TilesDatabase.Find(saved.PlacedTileId) is null)) InitializeSaveOnNewMap(level);
        foreach (var saved in Player.LandBuilderLevelInfos)
        {
            if (TilesDatabase.Find(saved.PlacedTileId) is not { } template) continue;
            PlaceTile(CreateTile(template), saved.Coords, saved.Angle, fromSave: true);
        }

        InitializeTilesQueue();
        SetCameraTargetPosition(MapCenter.Position, force: false);
        EnableInput = true;
        if (NextTile is null) CallUnlessLeft(CompleteAgainDelay, CompleteMap);
        else if (!Player.LandBuilderTutorialShown) CallUnlessLeft(TutorialDelay, ShowTutorialUi);
        AppMetricaEvents.SendLBEStartEvent(level.Id, GetProgress());
    }

    private void DeinitializeMap()
    {
        this.KillTweens();
        DiscardTileToPlace();
        ClearTilesQueue();
        Board.Clear();
    }

    private void CompleteMap()
    {
        var centroid = Board.Centroid;
        OnLevelCompleteFeedback?.PlayAt(centroid);
        foreach (var marker in Board.Markers) marker.Hide();
        ShowWholeIsland(centroid);
        CallUnlessLeft(RewardDelay, ShowReward);
        EnableInput = false;
    }

    private void ShowReward()
    {
        CloseTutorial();
        Ui.LandBuilderRewardUi.ShowView();
    }

    private void Leave()
    {
        DeinitializeMap();
        GameManager.Instance.ToggleGameMode(GameMode.Idle, false);
    }

    /// <summary>Taking the map down cancels the call, so that none of the event's windows opens over another mode.</summary>
    private void CallUnlessLeft(float seconds, Action action) => Delay.Call(seconds, action).BoundTo(this);
}
