/*
 * Holds the binary save format to the hand-made sample: each version must load, the current one
 * must be written byte for byte, and damaged input must either be refused or cost no more than the
 * field it hits. Most tests pass bytes straight to ProcessPlayerData. The one over all versions
 * places a file in the run's data folder and lets PlayerData.Instance load it, which covers the
 * way the game takes.
 */
namespace Brickvale.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly GameRun _run = GameRun.Empty();

    /// <summary>
    /// Runs from -1 to 22, the second argument being a count.
    /// </summary>
    public static TheoryData<int> Versions => [.. Enumerable.Range(-1, 24)];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Versions))]
    public void EveryVersionLoadsItsFieldsAndLeavesTheRestNew(int version)
    {
        // The file must lie there before PlayerData.Instance is first read, as that read is what
        // loads it.
        File.WriteAllBytes(Path.Combine(_run.DataFolder, "save.bin"), SampleSave.Bytes(version));

        // The name stands on both sides only so that a failure tells which field it was.
        Assert.All(SampleSave.FieldsOf(version), field => Assert.Equal(
            (field.Name, field.IsIn(version) ? field.Value : field.Fresh), (field.Name, field.Read(PlayerData.Instance))));

        PlayerData.Instance.Save(force: true);
        // Whatever version was loaded, saving writes version 22.
        Assert.Equal([22, 0, 0, 0], File.ReadAllBytes(PlayerData.Instance.SaveFile)[..4]);
    }

    [Fact]
    public void WritesTheSameBytesAsWerePutTogetherByHand() =>
        Assert.Equal(SampleSave.Bytes(), PlayerData.ProcessPlayerData(SampleSave.Bytes()).GetBinaryData());

    [Fact]
    public void EachFlagHasItsOwnByteAndAnythingButZeroIsTrue()
    {
        foreach (var flag in SampleSave.Fields.Where(field => field.Value is bool))
        {
            var data = PlayerData.ProcessPlayerData(SampleSave.With(flag.Name, flag.Value is true ? "00" : "7F"));
            // Exactly the changed flag may differ from the table, so two flags that traded places
            // in the reader would be caught.
            Assert.Equal([flag], SampleSave.Fields.Where(field => !field.Read(data).Equals(field.Value)));
        }
    }

    [Fact]
    public void AFileCutAnywhereIsRefusedAndALongerOneIsNot()
    {
        byte[] whole = SampleSave.Bytes();
        // Covers each proper prefix, the empty file included, so no field may quietly fall back to
        // a default when its bytes run out.
        for (int length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => PlayerData.ProcessPlayerData(whole[..length]));
        // Surplus bytes are ignored and are not carried into the next save.
        Assert.Equal(whole, PlayerData.ProcessPlayerData([.. whole, 1, 2, 3]).GetBinaryData());
    }

    [Theory]
    [InlineData("d.RateUsLastTime", "FFFFFFFFFFFFFF7F")]
    [InlineData("d.HamsterPlayerId", "03616263")]
    [InlineData("d.LastChosenLanguage", "FFFFFFFF07")]
    [InlineData("d.LastChosenLanguage", "FFFFFFFF7F")]
    [InlineData("d.LastChosenLanguage", "808080808000")]
    [InlineData("Regions", "FFFFFF7F")]
    public void NonsenseIsRefusedWithoutTakingMemoryForIt(string field, string hex)
    {
        byte[] file = SampleSave.With(field, hex);
        // Measured after the file is built, so the limit applies to reading alone. The Regions row
        // claims int.MaxValue records; a list sized by that count would break the limit at once.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => PlayerData.ProcessPlayerData(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
    }

    [Theory]
    [InlineData("12x", 1)]
    [InlineData("", 1)]
    [InlineData(" +12 ", 12)]
    public void AGarbledAmountCostsOnlyThatAmount(string text, int money)
    {
        var data = PlayerData.ProcessPlayerData(SampleSave.With("d.Money", SampleSave.Text(text)));
        // 54 is a value from near the end of the file, so the reader must still be in step after
        // the bad amount. Unreadable text gives 1, while blanks and a plus sign are accepted.
        Assert.Equal((money, 54), ((int)data.Money, data.HamstersCount));
    }

    [Fact]
    public void ANegativeCountIsAnEmptyListAndBadTextIsPatched()
    {
        Assert.Empty(PlayerData.ProcessPlayerData(SampleSave.With("Regions", SampleSave.Int(-5))).RegionDatas);
        // The byte FF never occurs in UTF-8 and becomes the replacement character, while the "a"
        // before it survives.
        Assert.Equal("a\uFFFD", PlayerData.ProcessPlayerData(SampleSave.With("d.LastChosenLanguage", "0261FF")).LastChosenLanguage);
    }

    [Fact]
    public void ALocalTimeKeepsItsInstantInAnotherZone()
    {
        World.Begin(1, new ZonedClock(hours: 3));
        byte[] file = new PlayerData { FirstLaunchTime = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Local) }.GetBinaryData();

        // Noon at +3 is 9:00 UTC, which is 4:00 at -5.
        World.Begin(1, new ZonedClock(hours: -5));
        var data = PlayerData.ProcessPlayerData(file);
        // Kind is compared separately because equality of DateTime looks at the ticks alone.
        Assert.Equal((new DateTime(2025, 1, 1, 4, 0, 0), DateTimeKind.Local), (data.FirstLaunchTime, data.FirstLaunchTime.Kind));
        Assert.Equal(DateTime.MinValue, data.LandBuilderLastLevelStartTime);

        // The time that was never set stays 0, in whatever kind it comes.
        var fresh = new PlayerData();
        var never = new PlayerData
        {
            RateUsLastTime = fresh.RateUsLastTime,
            LastSavedTime = fresh.LastSavedTime,
            FirstLaunchTime = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Local),
        };
        Assert.Equal(fresh.GetBinaryData(), never.GetBinaryData());
    }

    /// <summary>
    /// Replaces the time zone only; the time itself still comes from the system clock.
    /// </summary>
    private sealed class ZonedClock(int hours) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), "", "");
    }
}
