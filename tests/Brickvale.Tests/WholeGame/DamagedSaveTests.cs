/*
 * Checks how the game takes saves whose contents make no sense. One well-used save is made once
 * and shared by the tests as bytes. The named damages are done to a PlayerData read from those
 * bytes, which is then written out again for SaveTrial.Run; the random ones are left to a Vandal,
 * which is given the bytes directly. The last test loads the same save undamaged, as the measure
 * for the other two.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The four minutes are played on first access, and the result is kept. The tests hold the same
    /// array, so one that wrote into it would change the input of the others.
    /// </summary>
    private static readonly Lazy<byte[]> Sound = new(() => SaveTrial.WellUsedSave(seed: 1, StartingSave.Middle, minutes: 4));

    /// <summary>
    /// Keyed by name because the theory hands over only a string, which the test looks up here
    /// again. A new entry becomes a test case by itself through DamageNames.
    /// </summary>
    private static readonly Dictionary<string, Action<PlayerData>> Damages = new()
    {
        ["debts"] = save => (save.Money, save.PerkMoney, save.IdleArcadeMoney, save.Skipits) = (-1, -1, -1, -1),
        ["a tutorial stage before the first"] = save => save.TutorialStage = -5,
        ["the end of the calendar"] = save => save.FirstLaunchTime = save.RateUsLastTime = DateTime.MaxValue,
        ["billions of everything"] = save =>
        {
            // With the largest int already in place, adding one more in int arithmetic can only
            // overflow.
            save.IdleArcadePlayerInventoryData = [new() { ResourceId = "wood", Count = int.MaxValue }];
            save.GetArcadeStorageData("money_storage").StoragesDatas = [new() { ResourceId = "money", Count = int.MaxValue }];
            save.GetArcadeStorageData("sawmill_1_income").StoragesDatas = [new() { ResourceId = "wood", Count = int.MaxValue }];
            save.OrderDatas = [new() { StorageData = [new() { ResourceId = "wood", Count = int.MaxValue }] }];
            save.GetMetaTruckInfo(1).TrucksCount = save.GetMetaTruckInfo(2).TrucksCount = int.MaxValue;
            foreach (var tile in save.TileDatas) tile.ProducingLevel = int.MaxValue;
        },
        ["no goods that exist"] = save => (save.IdleArcadeResourcesUnlocked, save.OrderDatas) = (["unknown", "money"], []),
        ["an order for what is not built"] = save =>
        {
            save.IdleArcadeResourcesUnlocked.Add("cake");
            save.OrderDatas = [new() { StorageData = [new() { ResourceId = "cake", Count = 5 }] }];
        },
        ["areas paid for and never built"] = save =>
        {
            foreach (var area in save.IdleArcadeAreaDatas) (area.Built, area.SpentMoney) = (false, int.MaxValue);
        },
        ["the goods of locked areas"] = save =>
        {
            foreach (var area in save.IdleArcadeAreaDatas) (area.Unlocked, area.Shown, area.Built) = (false, false, false);
            save.IdleArcadeResourcesUnlocked.AddRange(["berries", "planks", "jam"]);
        },
        ["a board without sense"] = save => save.LandBuilderLevelInfos =
        [
            new() { PlacedTileId = "unknown", Angle = float.NaN },
            new() { PlacedTileId = "unknown", Coords = new(int.MinValue, int.MaxValue) },
        ],
        ["regions that are missing, repeated or unknown"] = save => save.RegionDatas =
        [
            new() { LevelId = 1, RegionId = 999, Unlocked = true },
            .. Enumerable.Repeat(LevelCatalog.Levels[0].Regions.Last(), 2)
                .Select(last => new PlayerData.RegionData { LevelId = 1, RegionId = last, Completed = true }),
        ],
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void TheGamePlaysOnWith(string damage)
    {
        // Read anew for each case, so that one damage does not carry over into the next.
        var save = PlayerData.ProcessPlayerData(Sound.Value);
        Damages[damage](save);

        Assert.True(SaveTrial.Run(save.GetBinaryData()));
    }

    /// <summary>A short run of what the workshop's <c>vandal</c> command does by the hundred.</summary>
    [Fact]
    public void RandomDamageIsPlayedOnOrSetAside()
    {
        // Seeds 0 to 11 drive both the damage and the run, so a failure can be repeated.
        bool[] playedOn = [.. Enumerable.Range(0, 12).Select(seed => SaveTrial.Run(new Vandal(seed).Damage(Sound.Value), seed))];

        // Both outcomes must occur among the twelve. All true would mean that the damage was too
        // mild to have a save set aside, and all false that no damaged save was ever played on.
        Assert.Contains(true, playedOn);
        Assert.Contains(false, playedOn);
    }

    [Fact]
    public void ASoundSaveLoadsUnchanged()
    {
        byte[] sound = Sound.Value;
        using var run = Empty();
        File.WriteAllBytes(run.SaveFile, sound);

        // The loaded data is serialised again, so a value that loading changed or dropped shows up
        // as a difference in the bytes.
        Assert.Equal(sound, Player.GetBinaryData());
    }
}
