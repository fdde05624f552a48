using Brickvale.Desktop;

namespace Brickvale.Harness;

/// <summary>
/// Plays at random and throws at the first thing that must never happen: a logged error, anything that the <see cref="Watchdog"/> minds,
/// no way back to the map, or steady growth. A seed and a save always give the same run. The program is restarted only in the first
/// half, since growth needs a long stretch to show.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int MovesRemembered = 25;
    private const float SecondsBetweenReturns = 150, SecondsBetweenCensuses = 60;

    private readonly GameRun _run;
    private readonly Random _random;
    private readonly Queue<string> _lastMoves = [];
    private readonly SortedSet<string> _pressed = [];
    private readonly List<Census> _censuses = [];
    private FlakyAds _ads = null!;
    private LocalDevice _device = null!;
    private double _seconds;
    private bool _mayRestart;

    public Monkey(int seed, StartingSave save)
    {
        (_random, _run) = (new(seed), new GameRun(seed).WithSave(save));
        _run.ConsentStored = save != StartingSave.Early;
        _run.Options = _run.Options with { ProvideServices = ProvideUnreliableServices };
        var watchdog = new Watchdog();
        _run.AfterFrame = () =>
        {
            _seconds += Time.RealDelta;
            watchdog.Check();
        };
    }

    public int Moves { get; private set; }

    public int Restarts { get; private set; }

    public int Returns { get; private set; }

    /// <summary>The buttons pressed so far, as "window/button": how deep the monkey got.</summary>
    public IReadOnlySet<string> Pressed => _pressed;

    /// <summary>One for each minute since the last restart.</summary>
    public IReadOnlyList<Census> Censuses => _censuses;

    /// <exception cref="InvalidOperationException">The game failed; the message says when, where and after which moves.</exception>
    public void Play(float minutes)
    {
        try
        {
            _run.Launch();
            PlayUntil(minutes * 60);
            GetBackToMap();
            if (Census.SteadyGrowth(_censuses).ToList() is [_, ..] growing)
                throw new InvalidOperationException($"Steady growth of {string.Join("; ", growing)}");
        }
        catch (Exception failure)
        {
            string[] story = [$"After {_seconds:0.0} s: {failure.Message}", GameRun.Situation, "The last moves:", .. _lastMoves];
            throw new InvalidOperationException(string.Join(Environment.NewLine, story), failure);
        }
    }

    public void Dispose() => _run.Dispose();

    private void PlayUntil(double end)
    {
        double nextReturn = SecondsBetweenReturns, nextCensus = 0;
        while (_seconds < end)
        {
            _mayRestart = _seconds < end / 2;
            MakeMove();
            if (Application.QuitRequested) Restart();
            if (_seconds >= nextReturn)
            {
                GetBackToMap();
                nextReturn = _seconds + SecondsBetweenReturns;
            }
            if (_seconds >= nextCensus && GameRun.IsLoaded)
            {
                if (PlayerData.ProcessPlayerData(GameRun.Player.GetBinaryData()).Repair())
                    throw new InvalidOperationException("The save would not load unchanged.");
                _run.ForgetLog();
                _censuses.Add(Census.Take());
                nextCensus = _seconds + SecondsBetweenCensuses;
            }
        }
    }

    private void ProvideUnreliableServices()
    {
        Platform.Provide<IAdNetwork>(_ads = new((LocalAds)Platform.Get<IAdNetwork>(), _random));
        _device = (LocalDevice)Platform.Get<IDevice>();
    }

    private void GetBackToMap()
    {
        Note("get back to the map");
        Platform.Provide<IDevice>(_device);
        _run.GetBackToMap();
        Returns++;
    }

    private void Note(string move)
    {
        _lastMoves.Enqueue($"{_seconds,9:0.00} {move}");
        if (_lastMoves.Count > MovesRemembered) _lastMoves.Dequeue();
    }
}
