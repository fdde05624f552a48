namespace Brickvale.Content;

/// <summary>What a level file says. Everything remembers its line, so that a fault can be pointed at.</summary>
internal sealed class LevelPlan(string file)
{
    public string File { get; } = file;

    public string Name { get; set; } = "";

    public List<CountryPlan> Countries { get; } = [];

    public Dictionary<HexCoordinates, TilePlan> Tiles { get; } = [];

    public List<Link> Connections { get; } = [];

    public List<Link> CarRoutes { get; } = [];

    /// <summary>Pairs of road tiles that lie side by side without being joined.</summary>
    public List<Link> Barriers { get; } = [];

    public List<(Landmark Kind, HexCoordinates Cell, int Line)> Landmarks { get; } = [];

    /// <summary>The biome groups of all countries, in the order in which they open.</summary>
    public IEnumerable<GroupPlan> Groups => Countries.SelectMany(country => country.Groups);

    public IEnumerable<int> Regions => Groups.SelectMany(group => group.Regions);

    public IEnumerable<TilePlan> TilesOf(params IEnumerable<int> regions) => Tiles.Values.Where(tile => regions.Contains(tile.Region));

    public bool IsRoad(HexCoordinates cell) => Tiles.GetValueOrDefault(cell) is { IsRoad: true };

    public bool RoadJoins(HexCoordinates a, HexCoordinates b) => IsRoad(a) && IsRoad(b) && !Barriers.Exists(barrier => barrier.Joins(a, b));

    /// <summary>The cells that a car passes: out of one building, along the road and into the other. Null if no road leads there.</summary>
    public List<HexCoordinates>? FindWay(Link route)
    {
        var cameFrom = HexGrid.Flood(route.To, (a, b) => RoadJoins(a, b) || a == route.To && IsRoad(b) || IsRoad(a) && b == route.From);
        if (!cameFrom.ContainsKey(route.From)) return null;
        List<HexCoordinates> way = [route.From];
        while (way[^1] != route.To) way.Add(cameFrom[way[^1]]);
        return way;
    }

    public LevelFormatException Fault(int line, string reason) => new(File, line, reason);
}

internal sealed record CountryPlan(string Name, int Line)
{
    public List<GroupPlan> Groups { get; } = [];

    public IEnumerable<int> Regions => Groups.SelectMany(group => group.Regions);
}

/// <summary>The regions of one biome, in sections: those of a section may be opened in any order.</summary>
internal sealed record GroupPlan(Biome Biome, IReadOnlyList<int[]> Sections, int Line)
{
    public IEnumerable<int> Regions => Sections.SelectMany(section => section);
}

/// <param name="Site">The name by which the file's lists refer to the tile, such as <c>12a</c>.</param>
internal sealed record TilePlan(HexCoordinates Cell, int Region, string? Site, bool IsRoad, bool OpenByDefault, int Line)
{
    public string? Building { get; set; }
}

internal readonly record struct Link(HexCoordinates From, HexCoordinates To, int Line)
{
    public bool Joins(HexCoordinates a, HexCoordinates b) => (From, To) == (a, b) || (From, To) == (b, a);
}

/// <summary>What can be drawn into the sea; each value is its sign on the map.</summary>
internal enum Landmark
{
    Yacht = '@',
    Lighthouse = '!',
    Rocks = '^',
    Islet = '%',
    Buoy = '*',
    Sailboat = '&',
}

internal sealed class LevelFormatException(string file, int line, string reason) : FormatException($"{file}, line {line}: {reason}.");
