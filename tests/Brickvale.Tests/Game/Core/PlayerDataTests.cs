/*
 * Checks the player's saved state: what each mutator changes, when the file is written and which
 * event follows. A table of named changes drives the mutator tests, and the same check is applied
 * to the live data and to the data read back from the file. Ordinary saves are throttled, so the
 * constructor lets time pass and deletes the file; after that the file's existence tells whether a
 * test caused a write. The money tests instead count frames, because those events are held back
 * and merged.
 */
namespace Brickvale.Tests;

public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// Each entry pairs a mutator with a check and the event it raises; without an event name, none
    /// is expected. The checks match whole lists, so a stray extra record fails too. An unknown
    /// upgrade type changes no level but still raises its event.
    /// </summary>
    private static readonly Dictionary<string, Change> Changes = new()
    {
        ["money"] = new(d => d.AddMoney(-5), d => d.Money == -5, "OnMoneyChanged"),
        ["arcade money"] = new(d => d.AddIdleArcadeMoney(5), d => d.IdleArcadeMoney == 5, "IdleArcadeMoneyChanged"),
        ["perk money"] = new(d => d.AddPerkMoney(5), d => d.PerkMoney == 5, "PerkMoneyChanged"),
        ["skipits"] = new(d => d.AddSkipits(5), d => d.Skipits == 5, "SkipitsCountChanged"),
        ["speed"] = new(d => d.UpgradeMetaLevel(MetaUpgradeType.Speed), d => Levels(d) == (2, 1, 1), "OnMetaUpgrade"),
        ["income"] = new(d => d.UpgradeMetaLevel(MetaUpgradeType.Income), d => Levels(d) == (1, 2, 1), "OnMetaUpgrade"),
        ["offline"] = new(d => d.UpgradeMetaLevel(MetaUpgradeType.OfflineEarning), d => Levels(d) == (1, 1, 2), "OnMetaUpgrade"),
        ["unknown upgrade"] = new(d => d.UpgradeMetaLevel((MetaUpgradeType)9), d => Levels(d) == (1, 1, 1), "OnMetaUpgrade"),
        ["perk"] = new(d => d.AddPerkLevel(4), d => d.PerkDatas is [{ PerkId: 4, Level: 1 }], "PerkLevelChanged"),
        ["arcade upgrade"] = new(d => d.ArcadeUpgrade("a", "time"), d => d.IdleArcadeUpgradeDatas is [{ Level: 2 }], "IdleArcadeUpgrade"),
        ["area unlocked"] = new(d => d.UnlockAreaData("a"), d => Flags(d) == (true, false, false), "IdleArcadeAreaChanged"),
        ["area shown"] = new(d => d.ShowViewAreaData("a"), d => Flags(d) == (false, true, false), "IdleArcadeAreaChanged"),
        ["area built"] = new(d => d.BuildAreaData("a"), d => Flags(d) == (false, false, true), "IdleArcadeAreaChanged"),
        ["tile"] = new(d => d.UnlockTile(2, new(3, -4)), d => d.TileDatas is [{ LevelId: 2, HexCoords: (3, -4), Unlocked: true }]),
        ["region unlocked"] = new(d => d.UnlockRegion(1, 2), d => d.RegionDatas is [{ RegionId: 2, Unlocked: true, Completed: false }]),
        ["region completed"] = new(d => d.CompleteRegion(1, 2), d => d.RegionDatas is [{ Unlocked: false, Completed: true }]),
        ["truck"] = new(d => d.AddMetaTruckCount(2), d => d.MetaTrucksInfos is [{ LevelId: 2, TrucksCount: 1 }]),
        ["storage"] = new(d => d.SetResourceToStorage("s", "jam", 3), d => d.IdleArcadeStorageDatas is [{ StoragesDatas: [{ Count: 3 }] }]),
        ["load"] = new(d => d.SetResourceToPlayerInventory([new() { Count = 3 }]), d => d.GetPlayerInventory() is [{ Count: 3 }]),
        ["order"] = new(d => d.AddOrder([new("jam", 8)], 2), d => d.GetOrderData(2) is { StorageData: [{ ResourceId: "jam", Count: 8 }] }),
    };

    private readonly GameRun _run = GameRun.Empty();
    /// <summary>
    /// Has to stay below _run, since initialisers run in order and the instance must be taken after
    /// the run has begun.
    /// </summary>
    private readonly PlayerData _data = PlayerData.Instance;

    public PlayerDataTests()
    {
        // Far enough from the first write for a request to be written at once, so the file shows whether there was one.
        _run.FrameTime = 1f / 64;
        _run.Wait(2);
        // Removes what earlier saves left, so that Written speaks only for the test's own changes.
        File.Delete(_data.SaveFile);
    }

    /// <summary>
    /// Only the names travel as theory data; the test looks up the delegates itself.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    /// <summary>
    /// Stays true once a file exists, so a test that wants to see a second write must delete the
    /// file first.
    /// </summary>
    private bool Written => File.Exists(_data.SaveFile);

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AMutatorChangesTheStateSavesAndThenRaisesItsEvent(string name)
    {
        var change = Changes[name];
        var heard = new List<bool>();
        // The listener notes whether state and file were both ready at the moment of the event,
        // which proves the order and not just the outcome.
        if (change.Event is not null) EventBus.Register(change.Event, () => heard.Add(change.Holds(_data) && Written));

        change.Make(_data);
        _run.Wait(.3f);

        // A single true means the event came exactly once within the wait.
        Assert.Equal(change.Event is null ? [] : [true], heard);
        Assert.True(change.Holds(PlayerData.ProcessPlayerData(File.ReadAllBytes(_data.SaveFile))));
    }

    [Fact]
    public void SkipitsAndOrdersDoNotWaitForTheThrottle()
    {
        // The forced save starts the throttle afresh, so the money change has to wait while
        // skipits and orders are written regardless.
        _data.Save(force: true);
        foreach (string name in new[] { "skipits", "order", "money" })
        {
            // Deleted in each round, or the file of the round before would pass for a new write.
            File.Delete(_data.SaveFile);
            Changes[name].Make(_data);
            Assert.Equal(name != "money", Written);
        }
    }

    [Fact]
    public void LookupsCreateWhatTheyMissOnceAndQuietly()
    {
        Assert.True(_data.GetTileData(1, new(2, 3)) is { Unlocked: false, ProducingLevel: 1 });
        Assert.Same(_data.GetTileData(1, new(2, 3)), _data.TileDatas.Single());
        // Tiles are told apart by level as well as by coordinates, and storage ids by case.
        Assert.NotSame(_data.GetTileData(1, new(2, 3)), _data.GetTileData(2, new(2, 3)));
        Assert.NotSame(_data.GetArcadeStorageData("mill"), _data.GetArcadeStorageData("Mill"));
        Assert.Equal(1, _data.GetArcadeUpgradeData("player", "speed").Level);
        Assert.Equal(0, _data.GetMetaTrucksCount(1));
        // Buildings and orders are the exception: a missing one is null and is not created.
        Assert.Null(_data.GetEnvironmentData("barn", 1, 0));
        Assert.Null(_data.GetOrderData(0));

        // Leaves time for a postponed save, which would otherwise go unnoticed.
        _run.Wait(.3f);
        Assert.False(Written);
    }

    [Fact]
    public void ARegionUnlocksOnlyOnce()
    {
        Assert.True(_data.UnlockRegion(1, 2));
        // The first unlock was written; with that file gone, a repeat that saved would show.
        File.Delete(_data.SaveFile);

        Assert.False(_data.UnlockRegion(1, 2));
        _run.Wait(.3f);
        Assert.False(Written);
    }

    [Fact]
    public void ANewBuildingStartsAboveTheBestOfItsKindAnywhere()
    {
        _data.CreateEnvironmentData("barn", 1, 0);
        _data.CreateEnvironmentData("barn", 1, 1).Level = 1;
        _data.CreateEnvironmentData("barn", 1, 0).Level = 3;

        // The highest barn on map 1 has level 3, so one on map 2 starts at 4. A kind not built
        // before starts at 1.
        Assert.Equal(4, _data.CreateEnvironmentData("barn", 2, 0).Level);
        Assert.Equal(1, _data.CreateEnvironmentData("bank", 2, 0).Level);
    }

    [Fact]
    public void TrucksAddUpOverAllMaps()
    {
        foreach (int level in new[] { 1, 1, 2, 2, 2 }) _data.AddMetaTruckCount(level);
        // Without a level the counts of all maps are added, 2 + 3 = 5.
        Assert.Equal((2, 5), (_data.GetMetaTrucksCount(1), _data.GetMetaTrucksCount()));
    }

    /// <summary>
    /// The first change is announced in its own frame. Each later one restarts a wait of a tenth of
    /// a second, so the change in frame 6 is announced 7 frames on, in frame 13.
    /// </summary>
    [Fact]
    public void ABurstOfMoneyIsAnnouncedAtOnceAndAgainAfterItsLastChange() =>
        Assert.Equal([0, 13], FramesOfMoneyEvents(frame => frame is 0 or 3 or 6));

    /// <summary>
    /// Payments in every frame keep restarting the short wait, so a limit of three tenths, 20
    /// frames, forces an event. The last payment falls in frame 63, and 63 + 7 = 70 comes before
    /// the next limit at 80.
    /// </summary>
    [Fact]
    public void ASteadyStreamOfMoneyIsAnnouncedEveryThreeTenthsOfASecond() =>
        Assert.Equal([0, 20, 40, 60, 70], FramesOfMoneyEvents(frame => frame < 64));

    [Fact]
    public void MoneyThatAListenerAddsIsAnnouncedToo()
    {
        var announced = new List<int>();
        EventBus.Register(InGameEvents.OnMoneyChanged, () =>
        {
            announced.Add((int)_data.Money);
            // The bound ends the chain of payments at 3; each one made inside the listener must
            // still lead to an event of its own.
            if (_data.Money < 3) _data.AddMoney(1);
        });

        _data.AddMoney(1);
        _run.Wait(1);

        Assert.Equal([1, 2, 3], announced);
    }

    private static (int, int, int) Levels(PlayerData d) => (d.SpeedUpgradeLevel, d.IncomeUpgradeLevel, d.OfflineEarningUpgradeLevel);

    /// <summary>
    /// Anything but a single area "a" gives three times false, which no entry in the table expects.
    /// </summary>
    private static (bool, bool, bool) Flags(PlayerData d) =>
        d.IdleArcadeAreaDatas is [{ AreaId: "a" } area] ? (area.Unlocked, area.Shown, area.Built) : default;

    // A tenth of a second is over after 7 of these frames, three tenths after 20.
    private List<long> FramesOfMoneyEvents(Func<int, bool> paysIn)
    {
        long first = Time.Frame;
        var frames = new List<long>();
        EventBus.Register(InGameEvents.OnMoneyChanged, () => frames.Add(Time.Frame - first));
        // 128 frames are two seconds, well past the last expected event in frame 70. Paying before
        // the step lets an immediate event carry the number of the paying frame.
        for (int frame = 0; frame < 128; frame++)
        {
            if (paysIn(frame)) _data.AddMoney(1);
            _run.Step();
        }
        return frames;
    }

    private sealed record Change(Action<PlayerData> Make, Func<PlayerData, bool> Holds, string? Event = null);
}
