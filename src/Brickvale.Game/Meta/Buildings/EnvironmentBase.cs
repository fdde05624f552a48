namespace Brickvale.Game;

/// <summary>A building: grey until its tile opens, then making tokens for each of its destinations in a rhythm of its own.</summary>
internal sealed class EnvironmentBase : Component, ITileContent
{
    public const int MaxProducingLevel = 3;

    private const float ArrivalBounceGap = .75f, InterstitialDelay = 1;

    /// <summary>For each destination, the game time after which it may be served again.</summary>
    private readonly Dictionary<HexCoordinates, float> _producingTimer = [];
    private readonly List<InGameResourceView> _produced = [];
    private List<MeshRenderer> _meshRenderers = [];
    private HexTile _currentHexTile = null!;
    private int _tick;
    private bool _tickAvailable;
    private float _lastTimeArrivedAnimation;

    public event Action? OnUpgrade;

    public required string EnvironmentId { get; init; }

    public bool IsHub { get; init; }

    public bool CanProduceOnlyWhenAnyConnection { get; init; }

    public bool CanGenerateGems { get; init; }

    /// <summary>What it makes; without it the building never produces.</summary>
    public ResourceInfo? ResourceInfo { get; init; }

    /// <summary>Seconds between productions, before upgrades and boosts.</summary>
    public required float ResourceProducingTime { get; init; }

    public Animator? Animator { get; init; }

    public IReadOnlyList<ParticleSystem> ParticleSystemWhenActive { get; init; } = [];

    /// <summary>Drawn only while the building works.</summary>
    public IReadOnlyList<MeshRenderer> MeshOutlines { get; init; } = [];

    public required Material MaterialWhenInactive { get; init; }

    public required Material MaterialWhenActive { get; init; }

    public Vector3 ScaleWhenActive { get; init; } = Vector3.One;

    public required Sprite UIImage { get; init; }

    public required Sprite UIResourceImage { get; init; }

    public string UIName => BuildingNames.Of(EnvironmentId);

    public int RegionId => _currentHexTile.RegionId;

    /// <summary>The level has a destination for its goods. At the end of a chain there is none, and so nothing to upgrade.</summary>
    public bool SendsGoods => ResourceInfo is not null && Level.HasOutlet(_currentHexTile.HexCoords);

    /// <summary>Seconds between two productions for one destination, with the speed upgrade and the speed boost.</summary>
    public float ProducingInterval =>
        ResourceProducingTime / GameplayManager.GetUpgradeRatio(MetaUpgradeType.Speed) * Level.GetSpeedBoostRatio();

    private static GameplayManager Level => GameplayManager.Instance;

    private PlayerData.TileData Record => PlayerData.Instance.GetTileData(Level.LevelId, _currentHexTile.HexCoords);

    public void Initialize()
    {
        _meshRenderers = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        _producingTimer.Clear();
        _tick = Rng.Range(1, Level.GameplaySettings.TicksPerMinute + 1);
        _currentHexTile = Object.GetInParents<HexTile>()!;
    }

    public void SetInactive()
    {
        Dress(MaterialWhenInactive, working: false);
        foreach (var particles in ParticleSystemWhenActive)
        {
            particles.Clear();
            particles.Stop();
        }
    }

    public void SetActive()
    {
        Dress(MaterialWhenActive, working: true);
        if (Object.LocalScale != ScaleWhenActive) Object.TweenScale(ScaleWhenActive, .25f).Ease(Ease.OutBack);
        foreach (var particles in ParticleSystemWhenActive) particles.Play();
    }

    public bool CanProduceResource(HexCoordinates lastTileHexCoords)
    {
        if (ResourceInfo is null || _producingTimer.TryAdd(lastTileHexCoords, Time.Now)) return false;
        return _tickAvailable && _producingTimer[lastTileHexCoords] < Time.Now;
    }

    public int GetResourceId() => ResourceInfo!.ResourceId;

    public IReadOnlyList<InGameResourceView> ProduceResource(HexCoordinates lastTileHexCoords)
    {
        _tickAvailable = false;
        _producingTimer[lastTileHexCoords] = Time.Now + ProducingInterval;
        Level.OnResourceArrivedFeedback(Object);

        _produced.Clear();
        for (int left = GetEnvironmentLevel(); left > 0; left--)
            if (ResourcesManager.Instance.GetResourceById(GetResourceId()) is { } token) _produced.Add(token);
        return _produced;
    }

    public void OnResourceArrived()
    {
        if (Time.Now - _lastTimeArrivedAnimation <= ArrivalBounceGap) return;
        _lastTimeArrivedAnimation = Time.Now;
        Level.OnResourceArrivedFeedback(Object);
    }

    /// <summary>The tokens sent per production, 1 to <see cref="MaxProducingLevel"/>.</summary>
    public int GetEnvironmentLevel() => Record.ProducingLevel;

    /// <summary>Every building can take one more line; the map has no limit on them.</summary>
    public bool HasAvailableSockets() => true;

    public bool IsOpened() => _currentHexTile.TileStatus == HexTileStatus.Opened;

    public bool CanUpgrade() => IsOpened() && SendsGoods && GetEnvironmentLevel() < MaxProducingLevel;

    public BigInteger GetNextUpgradeCost() => Level.GetEnvironmentUpgradeCost(RegionId, GetEnvironmentLevel());

    public bool TryUpgradeEnvironment(bool forFree)
    {
        var player = PlayerData.Instance;
        if (GetEnvironmentLevel() >= MaxProducingLevel) return false;
        if (!forFree)
        {
            var cost = GetNextUpgradeCost();
            if (cost <= 0 || cost > player.Money) return false;
            player.AddMoney(-cost);
        }

        Record.ProducingLevel++;
        player.Save();
        EventBus.Raise(InGameEvents.OnEnvironmentUpgraded);
        Level.TryShowInterstitialAdsDelayed(InterstitialDelay);
        OnUpgrade?.Invoke();
        EventBus.Raise(InGameEvents.OnProducingCostRecalc);
        return true;
    }

    // Each building works on a tick of its own, so that the map's tokens do not all leave at once.
    protected override void OnEnabled() => Listen<int>(InGameEvents.OnEnvironmentTick, tick => _tickAvailable = tick == _tick);

    private void Dress(Material material, bool working)
    {
        foreach (var renderer in _meshRenderers) renderer.Material = material;
        foreach (var outline in MeshOutlines) outline.Enabled = working;
        Animator?.Enabled = working;
    }
}
