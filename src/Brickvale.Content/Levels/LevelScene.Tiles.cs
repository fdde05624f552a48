/*
 * Turns the planned tiles of a level into scene objects and sets the traffic up on them. AddTiles
 * walks the groups and hands their tiles to AddTile, which puts a building, a road or scenery on a
 * tile and gathers the parts in a HexTile. The ways in _carWays, found once at construction,
 * decide both where AddRoad lays driveways and which paths AddTraffic gives the cars. AddTraffic
 * looks those paths up in the dictionary from AddTiles, so the tiles must be made first.
 */
namespace Brickvale.Content;

// The tiles, and what lies and drives on them.
internal sealed partial class LevelScene
{
    private const float SproutTime = .6f, VergeDistance = .66f;

    private static readonly Material Misty = new() { Wash = Color.Hex(0xC9DCF0, .86f) };

    private static readonly HexTileInfo ForSale = new() { CanBuyMaterial = new() { Primary = 0xFFEDB8, Secondary = 0xDDB774 } };

    /// <summary>
    /// The ! relies on the rule in LevelValidator.CheckRoads that a route has a way of at least two
    /// cells; DrivewaysOf reads way[1] and way[^2] on the same ground.
    /// </summary>
    private readonly List<List<HexCoordinates>> _carWays = [.. level.CarRoutes.Select(route => level.FindWay(route)!)];

    /// <summary>
    /// Goes through the groups because a tile gets its biome from its group. ToDictionary throws on
    /// a repeated cell, so no region may stand in two groups.
    /// </summary>
    private Dictionary<HexCoordinates, HexTile> AddTiles(SceneObject map) => _groups
        .SelectMany(group => level.TilesOf(group.Regions).OrderBy(tile => tile.Region), (group, tile) => AddTile(map, tile, group.Biome))
        .ToDictionary(tile => tile.HexCoords);

    private HexTile AddTile(SceneObject map, TilePlan plan, Biome biome)
    {
        var root = map.AddChild($"Tile {plan.Cell}", plan.Cell.Centre());
        root.Layer = Layers.Tile;
        root.Add(new HexCollider { Radius = 1, Height = TileModel.Thickness, Center = new(0, TileModel.ClosedHeight, 0) });
        var building = plan.Building is { } id ? Buildings.Build(root, id, Buildings.RoleOf(id)).Object : null;
        var price = MapLabels.AddPrice(root, hasBuilding: building is not null);
        // A building wins over a road, and a road over scenery. Beside a building the cover stays
        // null, so there is no preview and nothing to sprout.
        var cover = building is not null ? null : plan.IsRoad ? AddRoad(root, plan.Cell, biome) : AddScenery(root, plan.Cell, biome);
        var hexagon = root.AddMesh(TileModel.Mesh);
        hexagon.Object.Add(new TileFaces { Renderer = hexagon });
        var tile = root.Add(new HexTile
        {
            HexCoords = plan.Cell,
            RegionId = plan.Region,
            OpenByDefault = plan.OpenByDefault,
            BiomInfo = biome.Looks[Shuffle(plan.Cell) % biome.Looks.Count],
            TileInfo = ForSale,
            Mesh = hexagon,
            HeightForCanBuy = TileModel.ClosedHeight,
            HeightForOpened = TileModel.OpenedHeight,
            CostUi = building is null ? price : null,
            CostUiForEnvironment = building is null ? null : price,
            EnvironmentLevelUi = building is null ? null : MapLabels.AddStars(root),
            RoadGo = cover,
            PreviewGo = cover is null ? null : AddPreview(hexagon.Object, cover),
            ContentGo = building,
        });
        if (cover is not null) tile.Opened += atOnce => Sprout(cover, atOnce);
        return tile;
    }

    /// <summary>
    /// The preview hangs on the hexagon and so moves with it. It copies the turn of the cover's
    /// renderer too, since AddScenery rotates plants by up to 25 degrees and the preview would
    /// otherwise face another way than the real thing.
    /// </summary>
    private static SceneObject AddPreview(SceneObject hexagon, SceneObject cover)
    {
        var model = cover.GetInChildren<MeshRenderer>()!;
        var preview = hexagon.AddMesh(model.Mesh, new(0, TileModel.Thickness / 2, 0), model.Object.LocalEulerAngles);
        (preview.Material, preview.CastsShadows) = (Misty, model.CastsShadows);
        return preview.Object;
    }

    private static void Sprout(SceneObject cover, bool atOnce)
    {
        if (atOnce) return;
        cover.SetScale(0);
        cover.TweenScale(1, SproutTime).Ease(Ease.OutBack);
    }

    // One step east or north moves on by 1 or 3 variants, so that no two neighbours look the same; each is also turned a little.
    private static SceneObject AddScenery(SceneObject tile, HexCoordinates cell, Biome biome) => tile.AddMesh(
        biome.Scenery[(int)Geometry.Repeat(cell.X + 3 * cell.Z, biome.Scenery.Count)], turn: new(0, Shuffle(cell) % 50 - 25, 0)).Object;

    private SceneObject AddRoad(SceneObject tile, HexCoordinates cell, Biome biome)
    {
        var exits = HexGrid.Directions.Where(side => level.RoadJoins(cell, cell.GetNeighbour(side))).ToList();
        var driveways = DrivewaysOf(cell, exits);
        var road = tile.AddChild("Road");
        var piece = road.AddChild("Piece");
        piece.AddMesh(RoadModel.Piece(exits)).CastsShadows = false;
        foreach (var side in driveways) piece.AddMesh(RoadModel.Driveway).Object.Forward = side.GetVectorDirection();

        // A plant in the farthest corner that no lane runs beside, where it hides no traffic.
        var corners = HexGrid.Directions
            .Where(side => !exits.Concat(driveways).Any(lane => lane == side || lane == side.Next()))
            .Select(side => (side.GetVectorDirection() + side.Next().GetVectorDirection()).Normalized() * VergeDistance);
        // A lane rules out the corners on both its sides. A straight road through sides 0 and 3
        // leaves the corners 1-2 and 4-5, and the one with the greater Z wins; lanes on sides 0, 2
        // and 4 leave none, and Take(1) then adds no plant.
        foreach (var corner in corners.OrderByDescending(corner => corner.Z).Take(1)) piece.AddMesh(biome.Verge, corner);

        road.Add(new RoadOnTile { MeshTransform = piece });
        return road;
    }

    /// <summary>The lanes that cars need, and one from a dead end to a building that lies ahead of it.</summary>
    private List<HexDirection> DrivewaysOf(HexCoordinates cell, List<HexDirection> exits)
    {
        // A way A, r1, r2, B yields the ends (r1, A) and (r2, B), so r1 gets a driveway towards A
        // and r2 one towards B.
        var forCars = _carWays
            .SelectMany(way => new[] { (Road: way[1], Door: way[0]), (Road: way[^2], Door: way[^1]) })
            .Where(end => end.Road == cell)
            .Select(end => cell.GetDirection(end.Door));
        // Only a road with a single exit looks ahead. If that exit is side 0, it tries side 3
        // first, then 2 and 4; sides 1 and 5 lie too close to the way back.
        HexDirection[] ahead = exits is [var back] ? [back.Opposite(), back.Next2(), back.Previous2()] : [];
        var doors = ahead.Where(side => level.Tiles.GetValueOrDefault(cell.GetNeighbour(side))?.Building is not null);
        // Union drops a door that a car already uses, so no driveway is laid twice.
        return [.. forCars.Union(doors.Take(1))];
    }

    private void AddTraffic(SceneObject map, Dictionary<HexCoordinates, HexTile> tiles)
    {
        map.AddOnChild(new RoadEditor
        {
            RoadCoords = [.. level.Tiles.Keys.Where(level.IsRoad)],
            DisabledRoads = [.. level.Barriers.Select(barrier => new RoadEditor.DisableRoute(barrier.From, barrier.To))],
        });
        foreach (var way in _carWays)
        {
            // Cars that set out from a source building use the second car of the CarManager.
            bool fromSource = Buildings.IsSource(level.Tiles[way[0]].Building!);
            map.AddOnChild(new TileCarHandler { Path = [.. way.Select(cell => tiles[cell])], UseSecondCar = fromSource }, way[0].Centre());
        }
    }

    /// <summary>A number that looks like chance but is always the same for a cell.</summary>
    private static int Shuffle(HexCoordinates cell) => (int)(unchecked((uint)cell.GetHashCode() * 2654435761) >> 16);
}
