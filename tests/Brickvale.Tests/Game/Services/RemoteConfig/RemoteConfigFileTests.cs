/*
 * Checks how a local file of remote parameters ends up in the game's config, and what happens when
 * it is missing, broken or late. Write puts the file into the data folder and Start launches the
 * game and waits until the config manager is initialized, so a test calls Write first unless
 * lateness is its subject. At launch the platform's parameter source is wrapped in a counter,
 * which passes calls on and shows whether fetches are repeated.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class RemoteConfigFileTests : IDisposable
{
    private const string FiveHamsters = """{ "BrickvaleConfigName": {"HamstersCountToGetCode": 5} }""";

    private readonly GameRun _run;
    /// <summary>
    /// Stays null until the launch callback runs, so Fetches can be read only after Start.
    /// </summary>
    private CountingParameters? _parameters;

    /// <summary>
    /// Set up in the constructor because a field initializer cannot refer to the instance field
    /// _parameters. The callback takes the source already provided and puts the wrapper in its
    /// place.
    /// </summary>
    public RemoteConfigFileTests() =>
        _run = new() { OnLaunch = () => Platform.Provide<IRemoteParameters>(_parameters = new(Platform.Get<IRemoteParameters>())) };

    private static RemoteConfigManager Config => RemoteConfigManager.Instance;

    private static bool IsShipped => Config.BrickvaleConfig == Config.BvDefaultConfig.Config;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheFileReplacesTheWholeRecord()
    {
        Write(FiveHamsters);
        Start();
        // The two times are missing from the file and come out as 0, not as their shipped values:
        // the record is replaced, not merged.
        Assert.Equal((5, 0f, 0f), (Config.HamstersCountToGetCode, Config.TimeBeforeFirstHamster, Config.TimeBeforeNonFirstHamster));
        Assert.Equal("""{"HamstersCountToGetCode": 5}""", Config.BrickvaleConfig.RawData);
    }

    /// <summary>
    /// No file and an empty object are normal and go unmentioned; broken JSON and an array in place
    /// of an object bring one log line each.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{}", 0)]
    [InlineData("{ broken", 1)]
    [InlineData("[]", 1)]
    public void AUselessFileLeavesTheDefaultsAndIsReadOnce(string? content, int complaints)
    {
        if (content is not null) Write(content);
        Start();
        // Half a minute gives a wrongly repeated fetch time to show up in the count.
        _run.Wait(30);
        Assert.True(IsShipped);
        Assert.Equal(complaints, _run.LogLines.Count(line => line.Contains(LocalRemoteParameters.FileName)));
        Assert.Equal(1, _parameters!.Fetches);
    }

    [Fact]
    public void AnUnparsableRecordIsAnErrorAndLeavesTheDefaults()
    {
        Write("""{ "BrickvaleConfigName": "five" }""");
        // Set before Start, so that the error is already expected when the launch logs it.
        _run.ExpectedError = error => error.Contains("JsonException");
        Start();
        Assert.True(IsShipped);
        Assert.Contains(_run.LogLines, _run.ExpectedError);
    }

    [Fact]
    public void AFileThatAppearsDuringPlayIsPickedUp()
    {
        Start();
        Assert.True(IsShipped);
        Write(FiveHamsters);
        // The game runs on without a restart and has to notice the new file within these three
        // seconds.
        _run.Wait(3);
        Assert.Equal(5, Config.HamstersCountToGetCode);
    }

    [Fact]
    public void APromotionThatNeedsNoHamstersShowsAnEmptyBar()
    {
        Write("""{ "BrickvaleConfigName": {"HamstersCountToGetCode": 0} }""");
        Start();
        GameRun.Player.HamstersCount = 3;
        var window = GameRun.Ui.HamsterRewardWindowUi;
        window.ShowView();
        // With none needed, the count of 3 is shown as 0, and the slider has to be 0 where 3
        // divided by 0 would give infinity.
        Assert.Equal(("0/0", 0f), (window.HamsterSliderText.Text, window.HamsterSlider.Value));
    }

    /// <summary>A retry that spins would fetch again and again.</summary>
    private sealed class CountingParameters(IRemoteParameters inner) : IRemoteParameters
    {
        private int _fetches;

        public int Fetches => _fetches;

        public event Action<Exception?>? Updated
        {
            add => inner.Updated += value;
            remove => inner.Updated -= value;
        }

        public bool LastFetchSucceeded => inner.LastFetchSucceeded;

        public Task FetchAsync(TimeSpan maxCacheAge)
        {
            // Interlocked keeps the count right even if fetches come from different threads.
            Interlocked.Increment(ref _fetches);
            return inner.FetchAsync(maxCacheAge);
        }

        public Task ActivateAsync() => inner.ActivateAsync();

        public string GetString(string name) => inner.GetString(name);
    }

    private void Write(string content) => File.WriteAllText(Path.Combine(_run.DataFolder, LocalRemoteParameters.FileName), content);

    private void Start()
    {
        _run.Launch().Wait(.5f);
        // Waits in real time without stepping the game, for up to a minute, because initialization
        // may finish on another thread.
        Assert.True(SpinWait.SpinUntil(() => Config.IsInitialized, TimeSpan.FromMinutes(1)));
    }
}
