/*
 * Tests the level parser on one small sound level, and the outlines that HexGrid draws. The sound
 * text is parsed as it stands to check tiles, connections and car routes. It is then spoilt in one
 * respect per case, to check that the error names the right line and reason.
 */
namespace Brickvale.Tests;

public sealed class LevelParserTests
{
    private const string Isle = """
        level Tiny Isle # with a comment
        2 | .    2    2a   @
        1 |   1a+  1c=+ 2b=  .
        0 | ^    1b+  1    .
        country Greenmead
        biome meadow 1 2
        build 1a wheatfield  1b windmill
        build 2a farmhouse
        chain 1a 1b 2a
        car 1b 2a
        """;

    [Fact]
    public void ReadsTilesListsAndRoutes()
    {
        var level = LevelParser.Parse("isle.level", Isle.ReplaceLineEndings("\r\n"));

        // The first coordinate is not the column. 2a stands in column 2 of row 2 but has 1 there,
        // as two rows up take one off.
        HexCoordinates field = new(0, 1), mill = new(1, 0), road = new(1, 1), house = new(1, 2);
        Assert.Equal("Tiny Isle", level.Name);
        Assert.Equal(7, level.Tiles.Count);
        Assert.True(level.Tiles[road] is { Region: 1, IsRoad: true, OpenByDefault: true, Building: null });
        Assert.True(level.Tiles[house] is { Region: 2, IsRoad: false, OpenByDefault: false, Building: "farmhouse" });
        // A chain of three names makes two connections, each from one name to the next.
        Assert.Equal([(field, mill), (mill, house)], level.Connections.Select(link => (link.From, link.To)));
        Assert.Equal([mill, road, house], level.FindWay(level.CarRoutes.Single()));
    }

    [Theory]
    [InlineData("country Greenmead", "0 | . 1\ncountry Greenmead", 5, "two tiles on the cell in row 0, column 1")]
    [InlineData("2b=", "2a=", 3, "two tiles are called 2a")]
    [InlineData("1b+", "1b?", 4, "'1b?' is no tile")]
    [InlineData("0 |", "-1 |", 4, "'-1' is no number")]
    [InlineData("car 1b 2a", "cart 1b 2a", 10, "cannot read")]
    [InlineData("meadow", "swamp", 6, "unknown biome 'swamp'")]
    [InlineData("country Greenmead", "", 6, "needs a country")]
    [InlineData("windmill", "Windmill", 7, "unknown building 'Windmill'")]
    [InlineData("build 2a", "build 2b", 8, "2b is taken by the road")]
    [InlineData("chain 1a 1b 2a", "chain 1a 1b 2z", 9, "no tile called 2z")]
    [InlineData("chain 1a 1b 2a", "chain 1a 1b 2b", 9, "nothing is built on 2b")]
    [InlineData("chain 1a 1b 2a", "chain 1a 1b 2a 1b", 9, "connected already")]
    [InlineData("chain 1a 1b 2a", "chain 1a 1b", 2, "nothing supplies the farmhouse")]
    [InlineData("chain 1a 1b 2a", "chain 1a 1b 2a 1a", 9, "takes no supplies")]
    [InlineData("meadow 1 2", "meadow 2 1", 6, "region 1 must come next")]
    [InlineData("meadow 1 2", "meadow 1 2 3", 6, "region 3 has no tiles")]
    [InlineData("meadow 1 2", "meadow 1", 2, "region 2 belongs to no biome")]
    [InlineData("1    .", "1    .  .  1", 4, "a tile of region 1 cannot be reached")]
    [InlineData("meadow 1 2", "meadow 1 2 3\n9 | 3", 6, "region 3 cannot be reached")]
    [InlineData("+", "", 5, "some but not all")]
    [InlineData("2b=", "2b=+", 3, "only the first region")]
    [InlineData("1b+", "1b", 5, "earn nothing")]
    [InlineData("farmhouse", "barn", 6, "needs one hub")]
    [InlineData("1c=+", "1c+", 10, "no road leads")]
    [InlineData("car 1b 2a", "barrier 1c 2a", 10, "between two neighbouring road tiles")]
    [InlineData("@", ".  .  @", 2, "one yacht, beside a tile")]
    public void AFaultyFileIsRefusedWithItsLine(string sound, string faulty, int line, string reason)
    {
        var fault = Assert.Throws<LevelFormatException>(() => LevelParser.Parse("isle.level", Isle.Replace(sound, faulty)));

        Assert.StartsWith($"isle.level, line {line}: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void ARingOfTilesHasACoastAndALakeShore()
    {
        var outlines = HexGrid.Outlines(default(HexCoordinates).Neighbours(), inset: .1f).OrderBy(line => line.Length).ToList();

        // Six tiles have 36 sides, and the 6 borders between neighbours use up 12. Of the other
        // 24, the lake takes 6 and the coast 18.
        Assert.Equal([6, 18], outlines.Select(line => line.Length));
        // The inset moves the lake's shore outwards into the tiles. Its sides move by .1, and its
        // corners by .1 / cos 30°, from 1 to about 1.115.
        Assert.All(outlines[0], corner => Assert.Equal(1 + .1f / .866f, corner.Length(), tolerance: .001f));
    }
}
