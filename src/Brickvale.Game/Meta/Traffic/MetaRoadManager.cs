/*
 * Counts completed orders towards new trucks, keeps trucks on the roads and pays perk money for
 * those owned. An order that reaches the goal adds a truck to the current level, and shortly
 * afterwards the count starts again with a higher goal. Update works only between Initialize and
 * Deinitialize: it spawns trucks until as many drive as the level owns, and pays on a timer. The
 * pay is worked out from the saved truck count, so it does not matter how many are driving.
 */
namespace Brickvale.Game;

/// <summary>
/// The player's trucks. Arcade orders earn them, and each one owned on any level pays perk money; those on the roads only show
/// how many belong to this level.
/// </summary>
internal sealed class MetaRoadManager : Singleton<MetaRoadManager>
{
    // Lets the full progress bar be seen before it starts over.
    private const float NextGoalDelay = .6f;

    private readonly List<MetaTruck> _currentTrucks = [];
    private SceneObject _trucksParent = null!;
    private bool _initialized;
    private float _truckCreationTimeout;
    private float _metaCurrencyTickTimer;

    public required IReadOnlyList<Template<MetaTruck>> TruckTemplates { get; init; }

    public RoadEditor? Road { get; private set; }

    private static GameplaySettings Settings => GameplayManager.Instance.GameplaySettings;

    private static int LevelId => GameplayManager.Instance.LevelId;

    public void Initialize()
    {
        Road = Scenes.Find<RoadEditor>();
        _initialized = true;
    }

    public void Deinitialize()
    {
        // Trucks also destroy themselves, so the list can still hold dead ones here.
        foreach (var truck in _currentTrucks)
            if (truck.IsAlive) truck.Object.Destroy();
        _currentTrucks.Clear();
        Road = null;
        _initialized = false;
    }

    /// <summary>The trucks owned on the level in play.</summary>
    public int GetTrucksCount() => PlayerData.Instance.GetMetaTrucksCount(LevelId);

    /// <summary>
    /// The cast makes the product a long, so many trucks cannot overflow an int before it becomes a
    /// float.
    /// </summary>
    public float CalculateMetaCurrencyPerSecond() =>
        (long)Settings.MetaCurrencyPerTruckPerSecond * PlayerData.Instance.GetMetaTrucksCount();

    /// <summary>Whether the tile carries a road and has been bought.</summary>
    public bool IsOpenRoad(HexCoordinates coords) =>
        Road is not null && Road.IsTileCoordRoad(coords) && PlayerData.Instance.GetTileData(LevelId, coords).Unlocked;

    public void OnOrderCompleted()
    {
        var player = PlayerData.Instance;
        player.CompletedOrdersToClaimMetaTruck++;
        EventBus.Raise(InGameEvents.OnCompleteOrdersCountForMetaTruckChanged);
        // With a goal of 3, two orders stop here and the third earns the truck. The count then
        // stays at 3 until the delayed reset.
        if (player.CompletedOrdersToClaimMetaTruck < player.NeededOrdersToClaimMetaTruck) return;

        player.AddMetaTruckCount(LevelId);
        player.Save();
        GameManager.Instance.ShowNewTruckOffer();
        Delay.Call(NextGoalDelay, ChangeOrdersCountToGetTruck).BoundTo(this);
    }

    public void ChangeOrdersCountToGetTruck()
    {
        var player = PlayerData.Instance;
        player.CompletedOrdersToClaimMetaTruck = 0;
        // Each truck raises the price of the next by one order: a goal of 3 becomes 4.
        player.NeededOrdersToClaimMetaTruck++;
        player.Save();
        EventBus.Raise(InGameEvents.OnCompleteOrdersCountForMetaTruckChanged);
    }

    protected override void OnAwake()
    {
        _trucksParent = new SceneObject("Trucks");
        _trucksParent.Spawn();
        _metaCurrencyTickTimer = Settings.MetaCurrencyTickTime;
    }

    protected override void OnEnabled() => Listen(InGameEvents.IAOrderCompleted, OnOrderCompleted);

    protected override void Update()
    {
        if (!_initialized) return;
        HandleTrucks();
        HandleMetaCurrency();
    }

    private void HandleTrucks()
    {
        // Trucks that have left are dropped first, as they would otherwise fill the places of new
        // ones.
        _currentTrucks.RemoveAll(static truck => !truck.IsAlive);
        if (_currentTrucks.Count >= GetTrucksCount()) return;
        // The timeout runs down only while trucks are missing, so a replacement waits its full
        // time after a truck has left.
        if (_truckCreationTimeout > 0)
        {
            _truckCreationTimeout -= Time.Delta;
            return;
        }

        TryCreateTruck();
        // Set even if no truck could be made, so a level without open roads is searched once per
        // timeout and not in every frame.
        _truckCreationTimeout = Settings.TruckCreationTimeout;
    }

    private void TryCreateTruck()
    {
        // The pattern fails both for a missing Road and for an empty list.
        if (Road?.GetRoadTilesCoords().FindAll(IsOpenRoad) is not [_, ..] candidates) return;
        var start = candidates.GetRandomElement();
        var truck = TruckTemplates.GetRandomElement().Spawn(_trucksParent);
        // If the start has no open neighbour, Initialize destroys the truck again, and
        // HandleTrucks later clears the entry.
        truck.Initialize(start);
        _currentTrucks.Add(truck);
    }

    private void HandleMetaCurrency()
    {
        if (_metaCurrencyTickTimer > 0)
        {
            _metaCurrencyTickTimer -= Time.Delta;
            return;
        }

        // At 2 per truck and second, 3 trucks and a tick of 5 seconds pay 30.
        float earned = CalculateMetaCurrencyPerSecond() * Settings.MetaCurrencyTickTime;
        PlayerData.Instance.AddPerkMoney(SafeMath.RoundToInt(earned));
        _metaCurrencyTickTimer = Settings.MetaCurrencyTickTime;
    }
}
