/*
 * Tests a level plan against the rules that the scene and the game's progress depend on. Check
 * runs the tests one after another, and the first broken rule throws a fault with the line of the
 * plan to blame and a message; a normal return means that all of them passed. The tests change
 * nothing in the plan, but later ones build on what earlier ones have established.
 */
namespace Brickvale.Content;

/// <summary>Makes sure that a level can be played to its end, whichever way the player takes, and that everything on it works.</summary>
internal static class LevelValidator
{
    /// <summary>
    /// The order matters: CheckFirstIncome reads Countries[0], so an empty list must be refused
    /// first, and the checks of countries and hubs expect the region numbers to be in order.
    /// </summary>
    public static void Check(LevelPlan level)
    {
        if (level.Countries.Count == 0) throw level.Fault(1, "the level has no country");
        CheckRegions(level);
        foreach (var country in level.Countries) CheckReach(level, country);
        foreach (var tile in level.Tiles.Values) CheckBuilding(level, tile);
        foreach (var group in level.Groups) CheckHub(level, group);
        CheckFirstIncome(level);
        CheckRoads(level);
        CheckYacht(level);
    }

    private static void CheckRegions(LevelPlan level)
    {
        // The game takes the highest open number for the place where the player is, and offers region 2 after region 1.
        int count = 0;
        foreach (var group in level.Groups)
        {
            foreach (int region in group.Regions)
            {
                // Counting up across all groups catches gaps, repeats and wrong order at once. For
                // the groups [1, 2] and [4] the count reaches 3, and the message asks for region
                // 3, not 4.
                if (region != ++count) throw level.Fault(group.Line, $"region {count} must come next, not {region}");
                if (!level.TilesOf(region).Any()) throw level.Fault(group.Line, $"region {region} has no tiles");
            }
        }

        if (level.Tiles.Values.FirstOrDefault(tile => tile.Region > count) is { } stray)
            throw level.Fault(stray.Line, $"region {stray.Region} belongs to no biome");

        foreach (var tiles in level.Tiles.Values.GroupBy(tile => tile.Region))
        {
            var cells = tiles.Select(tile => tile.Cell).ToHashSet();
            // The flood spreads only through cells of the same region, so two halves joined merely
            // by another region's tiles count as apart.
            var reached = HexGrid.Flood(tiles.First().Cell, (_, next) => cells.Contains(next));
            if (tiles.FirstOrDefault(tile => !reached.ContainsKey(tile.Cell)) is { } apart)
                throw level.Fault(apart.Line, $"a tile of region {tiles.Key} cannot be reached from the one on line {tiles.First().Line}");
        }
    }

    private static void CheckReach(LevelPlan level, CountryPlan country)
    {
        if (country.Groups is not [{ Sections: [[int first], ..] }, ..])
            throw level.Fault(country.Line, "a country begins with a section of one region");
        // Of three tiles in the region, one or two may be open; none or all three is a fault.
        if (!level.TilesOf(first).Any(tile => tile.OpenByDefault) || level.TilesOf(first).All(tile => tile.OpenByDefault))
            throw level.Fault(country.Line, $"region {first} begins a country, so some but not all of its tiles must be open");
        if (level.TilesOf(country.Regions).FirstOrDefault(tile => tile.OpenByDefault && tile.Region != first) is { } early)
            throw level.Fault(early.Line, "only the first region of a country can have open tiles");

        var reached = level.TilesOf(first).Select(tile => tile.Cell).ToHashSet();
        var sections = country.Groups.SelectMany(group => group.Sections, (group, section) => (section, group.Line));
        foreach (var (section, line) in sections.Skip(1))
        {
            foreach (int region in section)
            {
                if (!level.TilesOf(region).Any(tile => tile.Cell.Neighbours().Any(reached.Contains)))
                    throw level.Fault(line, $"region {region} cannot be reached: it touches no region of an earlier section");
            }
            // The cells join only after the whole section has been checked, so regions of one
            // section cannot vouch for each other. With the sections [1] and [2, 3], region 3 must
            // touch region 1 itself; touching region 2 is not enough, as the player may not have
            // that yet.
            reached.UnionWith(level.TilesOf(section).Select(tile => tile.Cell));
        }
    }

    private static void CheckBuilding(LevelPlan level, TilePlan tile)
    {
        if (tile.Building is not { } id) return;
        var supply = level.Connections.FindAll(link => link.To == tile.Cell);
        // A building that is no source needs a supplier but may itself supply nothing, which makes
        // it the end of a chain. A source is held to the reverse below.
        if (!IsSource(tile) && supply.Count == 0) throw level.Fault(tile.Line, $"nothing supplies the {id} on {tile.Site}");
        if (!IsSource(tile)) return;
        if (supply.Count > 0) throw level.Fault(supply[0].Line, $"the {id} on {tile.Site} takes no supplies");
        if (!level.Connections.Exists(link => link.From == tile.Cell))
            throw level.Fault(tile.Line, $"the {id} on {tile.Site} supplies nothing");
    }

    private static void CheckHub(LevelPlan level, GroupPlan group)
    {
        var hubs = level.TilesOf(group.Regions).Where(tile => tile.Building is { } id && Buildings.IsHub(id)).ToList();
        // The pattern demands exactly one hub, and a closed one. With the sections [4], [5, 6] and
        // [7] it must stand in region 7; a group that ends with [5, 6] fails wherever its hub is.
        if (hubs is not [{ OpenByDefault: false } hub] || group.Sections[^1] is not [int last] || hub.Region != last)
            throw level.Fault(group.Line, "a biome needs one hub, on a closed tile of a last section of one region");
    }

    private static void CheckFirstIncome(LevelPlan level)
    {
        if (!level.Connections.Exists(link => IsOpenAtStart(link.From) && IsOpenAtStart(link.To) && IsSource(level.Tiles[link.From])))
            throw level.Fault(level.Countries[0].Line, "the tiles that are open at the start earn nothing");

        // Being open is not enough, because the first region of a later country has open tiles
        // too; only those of region 1 count at the start.
        bool IsOpenAtStart(HexCoordinates cell) => level.Tiles[cell] is { OpenByDefault: true, Region: 1 };
    }

    private static void CheckRoads(LevelPlan level)
    {
        foreach (var barrier in level.Barriers)
        {
            if (!level.IsRoad(barrier.From) || !level.IsRoad(barrier.To) || barrier.From.DistanceTo(barrier.To) != 1)
                throw level.Fault(barrier.Line, "a barrier stands between two neighbouring road tiles");
        }

        // A missing way and one of fewer than two cells both fail here, which lets LevelScene read
        // the second cell from either end.
        foreach (var route in level.CarRoutes)
            if (level.FindWay(route) is not { Count: > 1 }) throw level.Fault(route.Line, "no road leads between the two buildings");
    }

    private static void CheckYacht(LevelPlan level)
    {
        var yachts = level.Landmarks.FindAll(landmark => landmark.Kind == Landmark.Yacht);
        if (yachts is [var yacht] && yacht.Cell.Neighbours().Any(level.Tiles.ContainsKey)) return;
        // Blames the last yacht if there is one, be it surplus or badly placed; without a yacht
        // there is no such line, so the first tile's serves.
        int line = yachts is [.., var last] ? last.Line : level.Tiles.Values.First().Line;
        throw level.Fault(line, "the map needs one yacht, beside a tile");
    }

    private static bool IsSource(TilePlan tile) => tile.Building is { } id && Buildings.IsSource(id);
}
