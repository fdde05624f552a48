/*
 * Turns the text of a level file into a LevelPlan, line by line. Parse makes a parser for the one
 * text, passes it the lines in order and has LevelValidator check the finished plan. Read chooses
 * by the words of a line, and names are looked up at once, so tiles must come above the lines that
 * name them, and buildings above the chains and cars that end at them. The first fault throws, and
 * no plan is returned.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brickvale.Content;

/// <summary>Reads a level file, as described in docs/LEVELS.md, and refuses a faulty one with the line of its first fault.</summary>
internal sealed partial class LevelParser
{
    private const string Sea = ".";

    private readonly LevelPlan _level;
    /// <summary>
    /// Holds the tiles that have a letter, such as 12a. A tile written as a bare region number
    /// cannot be referred to.
    /// </summary>
    private readonly Dictionary<string, TilePlan> _sites = [];
    /// <summary>
    /// Cells of tiles and landmarks alike, so that neither can lie on the other.
    /// </summary>
    private readonly HashSet<HexCoordinates> _taken = [];
    private int _line;

    private LevelParser(string file) => _level = new(file);

    /// <summary>
    /// A region from 1 to 999, then optionally a letter, = for a road and + for open by default, in
    /// that order: 12a=+ is an open road tile called 12a.
    /// </summary>
    [GeneratedRegex(@"^(?<site>(?<region>[1-9][0-9]{0,2})(?<letter>[a-z])?)(?<road>=)?(?<open>\+)?$")]
    private static partial Regex TilePattern { get; }

    /// <exception cref="LevelFormatException">The text cannot be read, or its level could not be played to the end.</exception>
    public static LevelPlan Parse(string file, string text)
    {
        var parser = new LevelParser(file);
        foreach (string line in text.Split('\n')) parser.Read(line);
        LevelValidator.Check(parser._level);
        return parser._level;
    }

    private void Read(string line)
    {
        // Counted first, for blank lines and comments too, so that a fault names the true line of
        // the text.
        _line++;
        // Splitting at white space also drops a carriage return at the end. A known word with the
        // wrong number of others, such as build with an odd count, falls through to the default.
        switch (line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
        {
            case []: break;
            case ["level", .. var name and [_, ..]]: _level.Name = string.Join(' ', name); break;
            case ["country", .. var name and [_, ..]]: _level.Countries.Add(new(string.Join(' ', name), _line)); break;
            case ["biome", var name, .. var sections]: ReadGroup(name, sections); break;
            case [var row, "|", .. var cells]: ReadRow(Number(row), cells); break;
            case ["build", .. var pairs and [_, _, ..]] when pairs.Length % 2 == 0: ReadBuildings(pairs); break;
            case ["chain", .. var sites and [_, _, ..]]: ReadChain(sites); break;
            case ["car", var from, var to]: _level.CarRoutes.Add(new(BuiltSite(from), BuiltSite(to), _line)); break;
            case ["barrier", var a, var b]: _level.Barriers.Add(new(Site(a).Cell, Site(b).Cell, _line)); break;
            default: throw Fault($"cannot read '{line.Trim()}'");
        }
    }

    private void ReadGroup(string name, string[] words)
    {
        var country = _level.Countries.LastOrDefault() ?? throw Fault("a biome needs a country above it");
        var biome = Biome.All.FirstOrDefault(biome => biome.Name == name) ?? throw Fault($"unknown biome '{name}'");
        if (words.Length == 0) throw Fault("the biome has no regions");
        // The words 1/2 3 give the sections [1, 2] and [3]. A missing number, as in 1//2, is a
        // fault.
        country.Groups.Add(new(biome, [.. words.Select(section => section.Split('/').Select(Number).ToArray())], _line));
    }

    private void ReadRow(int row, string[] signs)
    {
        // The index counts sea signs too, which keeps the tiles after them in their columns.
        foreach (var (column, sign) in signs.Index())
        {
            if (sign == Sea) continue;
            var cell = HexCoordinates.FromOffsetCoordinates(column, row);
            if (!_taken.Add(cell)) throw Fault($"two tiles on the cell in row {row}, column {column}");
            // A lone digit is no landmark's sign, so a 7 still becomes a tile of region 7.
            if (sign is [var letter] && Enum.IsDefined((Landmark)letter)) _level.Landmarks.Add(((Landmark)letter, cell, _line));
            else ReadTile(cell, sign);
        }
    }

    private void ReadTile(HexCoordinates cell, string sign)
    {
        if (TilePattern.Match(sign) is not { Success: true, Groups: var parts }) throw Fault($"'{sign}' is no tile");
        string? site = parts["letter"].Success ? parts["site"].Value : null;
        var tile = new TilePlan(cell, Number(parts["region"].Value), site, parts["road"].Success, parts["open"].Success, _line);
        if (site is not null && !_sites.TryAdd(site, tile)) throw Fault($"two tiles are called {site}");
        _level.Tiles.Add(cell, tile);
    }

    private void ReadBuildings(string[] pairs)
    {
        foreach (string[] pair in pairs.Chunk(2))
        {
            var (tile, id) = (Site(pair[0]), pair[1]);
            if (BuildingModels.Find(id) is null) throw Fault($"unknown building '{id}'");
            if (tile.IsRoad || tile.Building is not null) throw Fault($"{tile.Site} is taken by the {tile.Building ?? "road"}");
            // The plan holds this same tile object, so it sees the building as well.
            tile.Building = id;
        }
    }

    private void ReadChain(string[] sites)
    {
        // The chain 1a 2b 3c links 1a to 2b and 2b to 3c. Direction does not matter to Joins, so
        // 1a 2b 1a fails at its second pair.
        foreach (var (from, to) in sites.Zip(sites.Skip(1)))
        {
            var link = new Link(BuiltSite(from), BuiltSite(to), _line);
            if (from == to) throw Fault($"{from} is connected to itself");
            if (_level.Connections.Exists(other => other.Joins(link.From, link.To))) throw Fault($"{from} and {to} are connected already");
            _level.Connections.Add(link);
        }
    }

    private TilePlan Site(string name) => _sites.GetValueOrDefault(name) ?? throw Fault($"the map has no tile called {name}");

    private HexCoordinates BuiltSite(string name) =>
        Site(name) is { Building: not null } tile ? tile.Cell : throw Fault($"nothing is built on {name}");

    /// <summary>
    /// Accepts plain digits: a sign, an empty word or a number too large for an int is a fault.
    /// </summary>
    private int Number(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw Fault($"'{word}' is no number");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can throw within an
    /// expression.
    /// </summary>
    private LevelFormatException Fault(string reason) => _level.Fault(_line, reason);
}
