/*
 * Tests the levels of the catalogue in two ways. Some tests read the level data directly and check
 * contents, region sizes and connections. The others start a real run from a save written by
 * SaveProgress and look at the map, the money and the windows. Theories take their ids from the
 * catalogue, so an added level is tested too.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

/// <summary>What makes the shipped levels good ones, beyond what the validator asks of any level.</summary>
public sealed class CampaignLevelsTests
{
    /// <summary>
    /// Ids count from 1, while the catalogue's index counts from 0.
    /// </summary>
    public static TheoryData<int> LevelIds => [.. Enumerable.Range(1, LevelCatalog.Levels.Count)];

    [Fact]
    public void EveryBuildingAndEveryBiomeIsSomewhere()
    {
        var built = LevelCatalog.Levels.SelectMany(level => level.Tiles.Values).Select(tile => tile.Building);

        // Tiles without a building add a null to the list, which changes nothing, since the list
        // is only subtracted.
        Assert.Empty(BuildingModels.All.Select(art => art.Id).Except(built));
        Assert.Empty(Biome.All.Except(LevelCatalog.Levels.SelectMany(level => level.Groups).Select(group => group.Biome)));
    }

    [Fact]
    public void TheFirstLevelHasTwoCountriesFourBiomesWithHubsEighteenRegionsAndRoads()
    {
        var level = LevelCatalog.Levels[0];

        Assert.True(level.Countries.Count >= 2);
        Assert.True(level.Groups.Count() >= 4);
        // Exactly one hub for each group: none fails as much as two.
        Assert.All(level.Groups, group => Assert.Single(level.TilesOf(group.Regions), tile => Buildings.IsHub(tile.Building ?? "")));
        Assert.True(level.Regions.Count() >= 18);
        Assert.All(level.Countries, country => Assert.Contains(level.TilesOf(country.Regions), tile => tile.IsRoad));
        Assert.All(level.Tiles.Values, tile => Assert.True(tile.Building is null || BuildingModels.Find(tile.Building) is not null));
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void RegionsAreRoomyAndConnectionsShortAndClear(int id)
    {
        var level = LevelCatalog.Levels[id - 1];
        var buildings = level.Tiles.Values.Where(tile => tile.Building is not null).Select(tile => tile.Cell).ToList();

        Assert.All(level.Regions, region => Assert.InRange(level.TilesOf(region).Count(), 7, 14));
        Assert.All(level.Connections, link =>
        {
            Assert.InRange(link.From.DistanceTo(link.To), 1, 3);
            // 21 points, both ends included, stand for the line. The linked buildings are left out
            // below, because their centres lie on it.
            var line = Enumerable.Range(0, 21).Select(step => Vector3.Lerp(link.From.Centre(), link.To.Centre(), step / 20f));
            var others = buildings.Except([link.From, link.To]);
            Assert.DoesNotContain(others, cell => line.Any(point => Vector3.Distance(point, cell.Centre()) < .7f));
        });
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void ALevelCanBeTappedThroughToItsYacht(int id)
    {
        using var run = Start(_ => SaveProgress(id, completedRegions: 0));
        // Counts the regions bought out so far, over all countries.
        int keys = 0;

        foreach (var country in Map.CountriesProgressions)
        {
            // A country must cost exactly as many keys as there are regions bought out before it,
            // so the level can neither get stuck nor open a country early.
            Assert.Equal(keys, country.KeysToUnlock);
            if (country.CloudsParticles is { } clouds)
            {
                Assert.NotEqual(0, clouds.Count);
                run.OpenCountry();
                run.WaitUntil(() => clouds.Count == 0);
            }

            // The country's first region is bought out before the loop, and each pass opens the
            // last one on offer. With three regions keys goes to 1, then 2 and 3, and the loop
            // ends when nothing is offered.
            for (run.BuyOutRegion(), keys++; OfferedRegions is [.., var offer]; keys++)
            {
                run.OpenRegion(offer.RegionId);
                run.Wait(1);
                run.BuyOutRegion();
            }
        }

        Assert.All(Map.Tiles, tile => Assert.Equal(HexTileStatus.Opened, tile.TileStatus));
        bool last = id == LevelCatalog.Levels.Count;
        Assert.Equal(last, Map.Yacht!.RestartAllLevels);
        run.WaitUntil(() => Ui.CanCompleteLevelUi.IsShown);
        var labels = Ui.CanCompleteLevelUi.Object.GetAllInChildren<TextLabel>();
        // Of the labels in the window just one may be active, so the two notices cannot show
        // together.
        string advice = Assert.Single(labels, label => label.Object.IsActiveInHierarchy).Text;
        Assert.Equal(Localization.Translate(last ? "UI.LevelComplete.RestartNotice" : "UI.LevelComplete.Notice"), advice);
        run.BoardYacht();
        // Boarding may already have led on to another level by the time this looks, so either
        // outcome will do.
        run.WaitUntil(() => Ui.CompleteLevelUi.IsShown || Gameplay.LevelId != id);
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void TheTilesThatAreOpenAtTheStartEarnBeforeAnythingIsBought(int id)
    {
        using var run = Start(_ => SaveProgress(id, completedRegions: 0));
        var before = Player.Money;
        run.Wait(30);

        Assert.True(Player.Money > before);
        Assert.True(GameManager.Instance.ProducingCost > 0);
        Assert.DoesNotContain(Map.Tiles, tile => tile.TileStatus == HexTileStatus.Opened && tile.RegionId != 1);
    }

    [Fact]
    public void ARestoredCountryHasItsRoadsAndNoClouds()
    {
        using var run = Start(_ => SaveProgress(1, LevelCatalog.Levels[0].Regions.Count()));

        Assert.Equal(0, Map.CountriesProgressions[1].CloudsParticles!.Count);
        // Inactive objects are included, since a hidden road would otherwise be missed instead of
        // failing the test.
        var roads = Map.Object.GetAllInChildren<RoadOnTile>(includeInactive: true);
        Assert.All(roads, road => Assert.True(road.MeshTransform.IsActiveInHierarchy));
    }
}
