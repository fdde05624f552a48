using System.Collections.Concurrent;
using Brickvale.Desktop;

namespace Brickvale.Harness;

/// <summary>
/// The real game with the real content, without a window, on a temporary data folder and a manual clock. Any logged error fails
/// the run. Other files of this class add what a player can do in each mode.
/// </summary>
internal sealed partial class GameRun : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly ConcurrentQueue<string> _log = [];
    private bool _running;

    /// <summary>Prepares a run without starting it, so that files can be put into its data folder first.</summary>
    public GameRun(int seed = 1)
    {
        Options = new(Directory.CreateTempSubdirectory("brickvale-").FullName)
        {
            Seed = seed,
            Clock = Clock,
            OpenInBrowser = OpenedPages.Add,
        };
        Log.Written += OnLogged;
    }

    public ManualClock Clock { get; } = new();

    /// <summary>Takes effect at the next launch.</summary>
    public HostOptions Options { get; set; }

    public string DataFolder => Options.DataFolder;

    public float FrameTime { get; set; } = 1f / 30;

    /// <summary>Runs one frame of so many seconds. The bench puts in one that also draws.</summary>
    public Action<float> RunFrame { get; set; } = World.Step;

    public Vector2Int WindowSize { get; init; } = new(540, 960);

    public IEnumerable<string> LogLines => _log;

    /// <summary>The addresses that a browser would have shown.</summary>
    public List<string> OpenedPages { get; } = [];

    /// <summary>Errors that this run is meant to provoke.</summary>
    public Predicate<string>? ExpectedError { get; set; }

    /// <summary>Runs at every launch, before the first frame: the place to swap a service or a scene.</summary>
    public Action? OnLaunch { get; init; }

    /// <summary>Whether every launch finds the privacy notice accepted already. Without it, see <see cref="AcceptConsent"/>.</summary>
    public bool ConsentStored { get; set; } = true;

    /// <summary>Runs after every frame: the place for what must always hold.</summary>
    public Action? AfterFrame { get; set; }

    public string SaveFile => Path.Combine(DataFolder, "save.bin");

    /// <summary>A world with the local services but no scene, for trying a component by itself.</summary>
    public static GameRun Empty(int seed = 1)
    {
        var run = new GameRun(seed) { _running = true };
        Screen.Resize(run.WindowSize.X, run.WindowSize.Y);
        World.Begin(seed, run.Clock);
        LocalServices.Provide(run.Options);
        return run;
    }

    /// <summary>Starts the program; no frame has run yet.</summary>
    public GameRun Launch()
    {
        _running = true;
        Screen.Resize(WindowSize.X, WindowSize.Y);
        GameHost.Begin(Options);
        if (ConsentStored) Platform.Get<IPreferences>().SetInt(UserConsentContext.GdprKey, 1);
        OnLaunch?.Invoke();
        return this;
    }

    /// <summary>Closes the window, as a player would.</summary>
    public void Quit()
    {
        _running = false;
        GameHost.Quit();
        ThrowIfErrorsWereLogged();
    }

    /// <summary>Ends the program as a power cut would: the disk keeps what had been written by then.</summary>
    public void Kill()
    {
        byte[]? written = File.Exists(SaveFile) ? File.ReadAllBytes(SaveFile) : null;
        _running = false;
        GameHost.Abort();
        if (written is null) File.Delete(SaveFile);
        else File.WriteAllBytes(SaveFile, written);
        ThrowIfErrorsWereLogged();
    }

    public void ForgetLog() => _log.Clear();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(FrameTime);
            ThrowIfErrorsWereLogged();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Lets so many real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > timeout) throw new TimeoutException($"Waited {timeout} s in vain for {what}");
            Step();
        }
    }

    public void Dispose()
    {
        if (_running) GameHost.Abort();
        _running = false;
        Log.Written -= OnLogged;
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfErrorsWereLogged();
    }

    private void OnLogged(LogLevel level, string message)
    {
        _log.Enqueue(message);
        if (level == LogLevel.Error && ExpectedError?.Invoke(message) != true) _errors.Enqueue(message);
    }

    private void ThrowIfErrorsWereLogged()
    {
        if (_errors.IsEmpty) return;
        string errors = string.Join(Environment.NewLine, _errors);
        _errors.Clear();
        throw new InvalidOperationException($"The game logged an error: {errors}");
    }
}
