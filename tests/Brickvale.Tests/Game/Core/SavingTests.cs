/*
 * Exercises how player data is loaded, written and recovered, through real files in the data
 * folder of a GameRun that is made for each test and disposed after it. Data is the live instance
 * of the running game, while OnDisk parses the file afresh, so the two can be compared. A test
 * that needs an existing save has to write it before its first use of Data, because that is when
 * the file is read. Time passes only through the run's steps and waits, which makes the moment of
 * a write predictable.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class SavingTests : IDisposable
{
    private const string WriteFailure = "cannot be saved";

    private readonly GameRun _run = GameRun.Empty();

    /// <summary>
    /// A frame of 1/64 second is exact in binary, so frame times add up without rounding error and
    /// WriteTimes can look up a request time by equality: .625 is exactly frame 40.
    /// </summary>
    public SavingTests() => _run.FrameTime = 1f / 64;

    private static PlayerData Data => PlayerData.Instance;

    private string SaveFile => Path.Combine(_run.DataFolder, "save.bin");

    /// <summary>
    /// Parses into a separate object, so it can show one Skipit while Data already holds two.
    /// </summary>
    private PlayerData OnDisk => PlayerData.ProcessPlayerData(File.ReadAllBytes(SaveFile));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ANewGameHasItsStartValuesAndIsWrittenShortlyAfterwards()
    {
        Assert.All(SampleSave.Fields, field => Assert.Equal((field.Name, field.Fresh), (field.Name, field.Read(Data))));
        Assert.Equal(0, Data.GetSaveFileLength());

        _run.Wait(.25f);
        Assert.Equal(Data.GetBinaryData(), File.ReadAllBytes(SaveFile));
        Assert.Equal(Data.GetBinaryData().Length, Data.GetSaveFileLength());
    }

    [Fact]
    public void StartingOverResetsTheSavedFieldsInPlaceAndKeepsThoseOfTheRun()
    {
        File.WriteAllBytes(SaveFile, SampleSave.Bytes());
        // Both references are taken before the reset. The old list must still have its two entries
        // afterwards, so NewSave may not empty that list object in place.
        var (data, tiles) = (Data, Data.TileDatas);
        data.SpeedBoostSeconds = 9;

        PlayerData.NewSave();

        Assert.Same(data, Data);
        Assert.All(SampleSave.Fields, field => Assert.Equal((field.Name, field.Fresh), (field.Name, field.Read(data))));
        Assert.Equal((9, 2), (data.SpeedBoostSeconds, tiles.Count));
    }

    /// <summary>
    /// Times count from a forced write at 0. Requests at .5 and .625 give one write about .2
    /// seconds after the later one, at .8. A request at 1 is a full second after the last write and
    /// is served at once. With .875 and 1, the second is served at once and another write still
    /// follows at 1.1.
    /// </summary>
    [Theory]
    [InlineData(new[] { .5f, .625f }, new[] { .8f })]
    [InlineData(new[] { 1f }, new[] { 1f })]
    [InlineData(new[] { .875f, 1f }, new[] { 1f, 1.1f })]
    public void RequestsSoonAfterAWriteWaitForTheLastOfThem(float[] requests, float[] writes) =>
        Assert.Equal(writes, WriteTimes(requests.Contains));

    /// <summary>
    /// Constant requests may not postpone the write for ever: they give 2, 3 and 4, and the last
    /// request at 4.5 is served .2 seconds later, at 4.7.
    /// </summary>
    [Fact]
    public void RequestsEveryFrameWriteOnceASecondAndOnceMoreAfterTheLast() =>
        Assert.Equal([2, 3, 4, 4.7f], WriteTimes(time => time is >= 2 and <= 4.5f));

    /// <summary>
    /// An empty file counts as a save that ends too early, not as a missing one, so it is set aside
    /// too.
    /// </summary>
    [Theory]
    [InlineData("17000000", "newer version")]
    [InlineData("1600000001", "ends too early")]
    [InlineData("", "ends too early")]
    public void ASaveThatCannotBeLoadedIsKeptBesideEarlierOnes(string hex, string reason)
    {
        byte[] unreadable = Convert.FromHexString(hex);
        File.WriteAllBytes(SaveFile, unreadable);
        // The first backup name is already taken, so the unreadable save must go to number 2 and
        // leave this one untouched.
        File.WriteAllText(SaveFile + ".unread-1", "earlier");

        Data.AddMoney(5);
        _run.Wait(.3f);

        Assert.Equal(5, OnDisk.Money);
        Assert.Equal("earlier", File.ReadAllText(SaveFile + ".unread-1"));
        Assert.Equal(unreadable, File.ReadAllBytes(SaveFile + ".unread-2"));
        Assert.Contains(_run.LogLines, line => line.Contains(reason));
        Assert.Contains(_run.LogLines, line => line.Contains("save.bin.unread-2"));
    }

    [Fact]
    public void AFailingDiskKeepsTheOldSaveIsLoggedOnceAndIsTriedAgain()
    {
        // Skipits are written at once, without a wait, so this value is on disk before the next
        // line blocks further writes.
        Data.AddSkipits(1);
        string blocker = BreakTheDisk();

        Data.AddSkipits(1);
        _run.Wait(2);
        Assert.Equal(1, OnDisk.Skipits);
        // Two seconds leave room for several attempts, yet only one line may be logged.
        Assert.Single(_run.LogLines, line => line.Contains(WriteFailure));

        Directory.Delete(blocker);
        _run.Wait(.25f);
        Assert.Equal(2, OnDisk.Skipits);
        Assert.Equal([SaveFile], Directory.GetFiles(_run.DataFolder, "save*"));
    }

    [Fact]
    public void TheExitSavesWhileTimeIsStoppedAndAfterEveryComponentsLastWord()
    {
        // Its payment of 100 arrives during shutdown. The expected 107 is reached only if the exit
        // writes after components have been disabled.
        new SceneObject("Till").Add(new PaysWhenDisabled()).Object.Spawn();
        // With time stopped the delayed write for the money does not come due, so the file seen
        // after Abort was written by the exit itself.
        Time.Scale = 0;
        Data.AddMoney(7);
        _run.Wait(1);
        Assert.False(File.Exists(SaveFile));

        GameHost.Abort();

        Assert.Equal(107, OnDisk.Money);
        Assert.Equal(_run.Clock.UtcNow.UtcDateTime, OnDisk.LastSavedTime);
    }

    [Fact]
    public void AFailingDiskDoesNotBreakTheExit()
    {
        Data.AddSkipits(1);
        BreakTheDisk();
        Data.AddMoney(7);

        GameHost.Abort();

        Assert.Equal((1, 0), (OnDisk.Skipits, (int)OnDisk.Money));
        Assert.Single(_run.LogLines, line => line.Contains(WriteFailure));
    }

    [Fact]
    public void TheNextWorldReadsTheFileAgain()
    {
        var first = Data;
        first.AddMoney(7);
        first.SettingsOpened = true;

        // Ending the world, beginning another and providing its services must happen in this order
        // before Data is read again. Money comes back from the file, while SettingsOpened is not
        // saved and returns to false.
        GameHost.Abort();
        World.Begin(1, _run.Clock);
        LocalServices.Provide(_run.Options);

        Assert.NotSame(first, Data);
        Assert.Equal((7, false), ((int)Data.Money, Data.SettingsOpened));
    }

    // A folder in the temporary file's place fails the write for every user, the administrator included.
    private string BreakTheDisk()
    {
        // Returns the folder's path so that a caller can delete it and let writes succeed again.
        _run.ExpectedError = message => message.Contains(WriteFailure);
        return Directory.CreateDirectory(AtomicFile.TemporaryPath(SaveFile)).FullName;
    }

    /// <summary>When the file is written in the six seconds after a write, to a tenth of a second.</summary>
    private List<float> WriteTimes(Func<float, bool> requestsAt)
    {
        // Starting from an existing save avoids the write that a new game makes by itself, which
        // would show up among the measured times.
        File.WriteAllBytes(SaveFile, SampleSave.Bytes());
        Data.Save(force: true);
        var times = new List<float>();
        while (Time.Now < 6)
        {
            // With the file removed before each frame, its presence after the frame means that it
            // was written in that frame, either by the step or directly by the request.
            File.Delete(SaveFile);
            _run.Step();
            if (requestsAt(Time.Now)) Data.Save();
            if (File.Exists(SaveFile)) times.Add(MathF.Round(Time.Now, 1));
        }
        return times;
    }

    private sealed class PaysWhenDisabled : Component
    {
        protected override void OnDisabled() => Data.AddMoney(100);
    }
}
