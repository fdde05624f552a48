namespace Brickvale.Game;

/// <summary>One cell of the map. It goes from disabled to buyable to opened, and then runs the building that stands on it.</summary>
internal sealed partial class HexTile : Component
{
    private const float MaxTapSeconds = .5f, MaxTapDistance = 75;

    private readonly List<Connection> _currentConnections = [];
    private List<HexTile> _neighbours = [];
    private Collider? _collider;

    /// <summary>The tile has opened; the argument says whether at once, without the flip.</summary>
    public event Action<bool>? Opened;

    public required HexCoordinates HexCoords { get; init; }

    public int RegionId { get; init; } = 1;

    /// <summary>Opens together with its region.</summary>
    public bool OpenByDefault { get; init; }

    public required BiomInfo BiomInfo { get; init; }

    public required HexTileInfo TileInfo { get; init; }

    /// <summary>The hexagon. Its object is what hops and turns over.</summary>
    public required MeshRenderer Mesh { get; init; }

    /// <summary>The mesh's local height until the tile is opened.</summary>
    public float HeightForCanBuy { get; init; } = .5f;

    public required float HeightForOpened { get; init; }

    /// <summary>The price label of a tile without a building.</summary>
    public Canvas? CostUi { get; init; }

    /// <summary>The price label of a tile with a building.</summary>
    public Canvas? CostUiForEnvironment { get; init; }

    public EnvironmentLevelUi? EnvironmentLevelUi { get; init; }

    /// <summary>What lies on the tile once it is open, such as a road piece.</summary>
    public SceneObject? RoadGo { get; init; }

    /// <summary>A grey foretaste of the tile's scenery, shown until the tile is for sale.</summary>
    public SceneObject? PreviewGo { get; init; }

    /// <summary>The building's object.</summary>
    public SceneObject? ContentGo { get; init; }

    public HexTileStatus TileStatus { get; private set; } = HexTileStatus.Disabled;

    public ITileContent? Content { get; private set; }

    public IReadOnlyList<HexTile> Neighbours => _neighbours;

    /// <summary>Every connection that starts or ends here, in order of creation.</summary>
    public IReadOnlyList<Connection> CurrentConnections => _currentConnections;

    private static GameplayManager Level => GameplayManager.Instance;

    /// <summary>The touch was short and stayed put: neither a hold nor a drag of the map.</summary>
    public static bool IsTap(TouchInfo touch) => touch is { Duration: < MaxTapSeconds, Distance: < MaxTapDistance };

    public void Initialize()
    {
        _currentConnections.Clear();
        _collider = Object.Get<Collider>();
        Content = ContentGo?.Get<ITileContent>();
        Content?.Initialize();
        DisableTile(force: true);
        if (!Level.IsRegionOpened(RegionId)) ContentGo?.SetActive(false);
    }

    public void SetNeighbours(IEnumerable<HexTile> neighbours) => _neighbours = [.. neighbours];

    public void SetConnection(Connection connection) => _currentConnections.Add(connection);

    public void InitialOpen() => OpenTile(force: true);

    public void InitialDisableCountry() => DisableCountryTile();

    public void SetDisable() => DisableTile(force: false);

    public void SetStatus(HexTileStatus newStatus, bool force)
    {
        switch (newStatus)
        {
            case HexTileStatus.CanBuy: DoCanBuyStatus(); break;
            case HexTileStatus.Opened: OpenTile(force); break;
            case HexTileStatus.Disabled: DisableTile(force); break;
            case HexTileStatus.DisabledCountry: DisableCountryTile(); break;
        }
    }

    public bool HasOpenedNeighbourTile() => _neighbours.Exists(tile => tile.TileStatus == HexTileStatus.Opened);

    public void TrySetCanBuy()
    {
        if (HasOpenedNeighbourTile()) DoCanBuyStatus();
    }

    /// <summary>Puts a disabled tile up for sale when the level counts one of its neighbours as opened.</summary>
    public void InitialOpenNeighbours()
    {
        if (TileStatus == HexTileStatus.Disabled && _neighbours.Exists(tile => Level.IsTileOpened(tile.HexCoords))) DoCanBuyStatus();
    }

    public void OnPointerUpOnTile()
    {
        if (TileStatus == HexTileStatus.CanBuy && IsTap(TouchDetector.CurrentTouch)) TryBuyTile();
    }

    public void TryBuyTile()
    {
        int cost = Level.GetTileCost(RegionId);
        if (TileStatus == HexTileStatus.Opened || PlayerData.Instance.Money < cost) return;
        PlayerData.Instance.AddMoney(-cost);
        OpenTile(force: false);
        Level.OnTileOpened(RegionId, HexCoords, withoutCoin: false);
    }

    /// <summary>Opens the tile for free, unless the player was quicker than the hub's wave.</summary>
    public void AutomaticOpenTile()
    {
        if (TileStatus == HexTileStatus.Opened) return;
        OpenTile(force: false);
        Level.OnTileOpened(RegionId, HexCoords, withoutCoin: true);
    }

    protected override void OnEnabled()
    {
        Listen<int, HexCoordinates, bool>(InGameEvents.OnTileOpened, OnTileOpened);
        Listen<int, bool>(InGameEvents.OnRegionOpen, OnRegionOpen);
    }

    private void OnTileOpened(int regionId, HexCoordinates coords, bool force)
    {
        if (coords != HexCoords && TileStatus == HexTileStatus.Disabled && Level.IsRegionOpened(RegionId)) InitialOpenNeighbours();
    }

    private void OnRegionOpen(int regionId, bool force)
    {
        if (regionId != RegionId) return;
        InitialOpenNeighbours();
        ContentGo?.SetActive(true);
        if (TileStatus == HexTileStatus.Disabled && OpenByDefault) OpenTile(force: false);
        if (!force) Object.TweenJump(Position, Rng.Range(.3f, .65f), Rng.Range(.35f, .55f)).After(Rng.Range(0, .4f));
    }
}
