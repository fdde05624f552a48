/*
 * Assembles the scene of a level from its plan: first the sea, then a map object that holds the
 * tiles, borders, traffic, yacht and countries. Build makes the tiles early because TileShadows
 * and AddTraffic need the finished dictionary, and ends with a HexMapDisplay that receives the
 * connections, sections and progress data. The code leans on rules that LevelValidator checks,
 * such as regions numbered from 1 without gaps and a single yacht beside a tile.
 */
using static Brickvale.Game.HexMapDisplay;

namespace Brickvale.Content;

/// <summary>Builds the scene of one level from its plan.</summary>
internal sealed partial class LevelScene(LevelPlan level, bool isLast)
{
    private const float OutlineHeight = .008f, CloudHeight = 1.5f, CloudsPerSquareUnit = .16f, CloudLife = 12;

    private static readonly Material OpenOutline = new() { Primary = Palette.Ink, Opacity = .14f, Unlit = true };
    private static readonly Material ClosedOutline = new() { Primary = 0x8DA2C8, Unlit = true };

    private static readonly Vector3 SunkenCountry = new(0, -.14f, 0), SignHeight = new(0, .3f, 0);

    /// <summary>
    /// The position in this array is the number of a biome. AddBiomeBorder, Progression and the
    /// FarmIndexes of a country count by it, so they must all use this same order.
    /// </summary>
    private readonly GroupPlan[] _groups = [.. level.Groups];

    public void Build(SceneObject root)
    {
        Sea.Build(root, level);
        var map = root.AddChild("Map");
        var tiles = AddTiles(map);
        map.Add(new TileShadows { Tiles = tiles });
        foreach (int region in level.Regions) AddBorder(map, region);
        foreach (var (index, group) in _groups.Index()) AddBiomeBorder(map, index, group);
        AddTraffic(map, tiles);
        // Single throws unless the plan has exactly one yacht, as CheckYacht demands.
        AddYacht(map, level.Landmarks.Single(landmark => landmark.Kind == Landmark.Yacht).Cell);
        map.Add(new HexMapDisplay
        {
            Connections = [.. level.Connections.Select(link => new ConnectionCoords(link.From, link.To))],
            RegionSections = [.. _groups.SelectMany(group => group.Sections).Select(regions => new RegionSection { Regions = regions })],
            MapProgressionWithFarms = [.. _groups.Select(Progression)],
            CountriesProgressions = [.. level.Countries.Select(country => AddCountry(map, country))],
        });
    }

    /// <summary>
    /// The next picture comes from the following group, even across a country's border. With three
    /// groups, index 0 and 1 show the icons of 1 and 2, and index 2, having no successor, shows the
    /// yacht.
    /// </summary>
    private MapProgression Progression(GroupPlan group, int index) => new()
    {
        CurrentBiomImage = group.Biome.Icon,
        NextBiomImage = index + 1 < _groups.Length ? _groups[index + 1].Biome.Icon : Icons.Yacht,
        RegionIds = [.. group.Regions],
    };

    private void AddBorder(SceneObject map, int region)
    {
        var border = map.AddChild($"Region {region}");
        var line = border.Add(Outline([region], inset: .03f, width: .06f, OutlineHeight));
        foreach (var corner in line.Points) border.AddChild("Point", corner);
        MapLabels.AddRegionButton(border, MiddleOf([region]) + SignHeight);
        border.Add(new Border
        {
            RegionId = region,
            OpenByDefault = region == 1,
            FirstInCountry = level.Countries.Exists(country => country.Regions.First() == region),
            LineRenderer = line,
            EnabledMaterial = OpenOutline,
            DisableMaterial = ClosedOutline,
        });
    }

    /// <summary>
    /// This line runs inside those of the regions and clear of them: a region's line, inset .03 and
    /// .06 wide, covers 0 to .06 from the edge, while this one, inset .16 and .13 wide, covers .095
    /// to .225.
    /// </summary>
    private void AddBiomeBorder(SceneObject map, int index, GroupPlan group)
    {
        var border = map.AddChild($"Biome {index}");
        var line = border.Add(Outline(group.Regions, inset: .16f, width: .13f, TileModel.ClosedTop + .02f));
        line.Material = new() { Primary = group.Biome.Accent, Unlit = true };
        border.Add(new BiomBorder { BiomIndex = index, LineRenderer = line });
    }

    // Of the lines around some regions the longest is the outer one; any others go round lakes.
    private LineRenderer Outline(IEnumerable<int> regions, float inset, float width, float y) => new()
    {
        Points = [.. HexGrid.Outlines(CellsOf(regions), inset).MaxBy(line => line.Length)!.Select(corner => corner with { Y = y })],
        Loop = true,
        Width = width,
    };

    /// <summary>
    /// As regions are numbered without gaps, firstRegion - 1 is the number of regions before this
    /// country: one that begins with region 4 needs 3 keys. The country with region 1 needs none,
    /// and so gets neither a button nor clouds.
    /// </summary>
    private ProgressionCountries AddCountry(SceneObject map, CountryPlan country)
    {
        var land = HexGrid.Extent(CellsOf(country.Regions));
        var centre = map.AddChild(country.Name, land.Center);
        int firstRegion = country.Regions.First();
        return new()
        {
            Name = country.Name,
            KeysToUnlock = firstRegion - 1,
            ZoomForOpening = LevelCatalog.ZoomToShow(land),
            OffsetWhenInactive = SunkenCountry,
            Ui = firstRegion == 1 ? null : MapLabels.AddCountryButton(map, MiddleOf([firstRegion]) + SignHeight),
            CloudsParticles = firstRegion == 1 ? null : AddClouds(centre, land),
            CenterForCamera = centre,
            FarmIndexes = [.. country.Groups.Select(group => Array.IndexOf(_groups, group))],
        };
    }

    // They gather at once, not on start: the level start comes first, and clears those of countries that are open.
    private static ParticleSystem AddClouds(SceneObject country, Bounds land)
    {
        var clouds = country.AddOnChild(Clouds(land), new(0, CloudHeight, 0));
        clouds.Play();
        return clouds;
    }

    /// <summary>
    /// The rate keeps the cover equally dense over any land. On 10 by 10 units, .16 * 100 = 16
    /// clouds should hang at a time; as they last about 12, the rate is 16 / 12, or 1.33.
    /// </summary>
    private static ParticleSystem Clouds(Bounds land) => new()
    {
        Mesh = SeaModels.Cloud,
        Prewarm = true,
        Rate = CloudsPerSquareUnit * land.Size.X * land.Size.Z / CloudLife,
        Lifetime = (CloudLife - 2, CloudLife + 2),
        Size = (1.7f, 2.9f),
        SizeOverLife = Ease.Through((0, 0), (.15f, .9f), (.5f, 1), (.85f, .9f), (1, 0)),
        Area = land.Extents with { Y = .4f },
        Velocity = new(.07f, 0, 0),
    };

    private void AddYacht(SceneObject map, HexCoordinates berth)
    {
        // The yacht lies alongside the end of a jetty that points away from the tiles beside its berth.
        var seawards = (berth.Centre() - HexGrid.Extent(berth.Neighbours().Where(level.Tiles.ContainsKey)).Center).Normalized();
        // Half a cell back from the middle of the berth is its landward edge, where the jetty
        // starts; the yacht lies .3 beyond the middle instead.
        map.AddMesh(SeaModels.Jetty, Sea.Surface(berth) - seawards * HexGrid.CellWidth / 2).Object.Forward = seawards;

        var yacht = map.AddChild("Yacht", Sea.Surface(berth) + seawards * .3f);
        var body = yacht.AddModel(SeaModels.Yacht).Root;
        // The cross product with the upward axis gives a level direction at right angles to the
        // jetty: seawards (0, 0, 1) turns the bow to (-1, 0, 0).
        body.Forward = Vector3.Cross(seawards, Vector3.UnitY);
        yacht.Add(new TravelYacht
        {
            RestartAllLevels = isLast,
            Body = body,
            Ui = MapLabels.AddYachtButton(yacht, new(-seawards.X, 1.6f, .9f), isLast),
            OnPlayerClickFeedback = yacht.AddFeedback(Particles.Dust(ShoreModel.Foam, 1.4f), new SoundStep(Sounds.ShipHorn)),
        });
    }

    private List<HexCoordinates> CellsOf(IEnumerable<int> regions) => [.. level.TilesOf(regions).Select(tile => tile.Cell)];

    /// <summary>
    /// The middle of the bounds, not the average of the cells, so for a bent region it can lie
    /// outside the region's own tiles.
    /// </summary>
    private Vector3 MiddleOf(IEnumerable<int> regions) => HexGrid.Extent(CellsOf(regions)).Center;
}
