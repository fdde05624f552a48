using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

/// <summary>
/// What a playthrough measures, in seconds of game time from the moment the map first takes input. A wait is all the time on the map
/// from one bought tile to the next, whatever fills it: saving up, upgrades, coins, windows, camera trips. Only time in the arcade or
/// the event is left out, and the voyage between two levels counts towards the later one.
/// </summary>
internal sealed class PlayLog
{
    private readonly Dictionary<int, float> _longestWaits = [];
    private float _start, _lastTileTime;
    private int _level = 1, _lastPrice;

    /// <summary>Gets a running commentary: each new tile price with the income that meets it, and what is bought in the arcade.</summary>
    public Action<string>? Commentary { get; init; }

    public OrderedDictionary<Milestone, float> Reached { get; } = [];

    /// <summary>By level.</summary>
    public IReadOnlyDictionary<int, float> LongestWaits => _longestWaits;

    public float CurrentWait { get; private set; }

    public float TimeSinceLastTile => Now - _lastTileTime;

    private float Now => Time.Now - _start;

    public static string Format(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss");

    public void Begin(bool firstTileAffordable)
    {
        _start = Time.Now;
        if (firstTileAffordable) Reach(Milestone.FirstTile);
        var observer = new SceneObject(nameof(PlayLog));
        observer.Add(new Observer(this));
        observer.Spawn();
    }

    public void Reach(Milestone milestone) => Reached.TryAdd(milestone, Now);

    public void CompleteLevel() => Reach(Milestone.Level(_level++));

    public void Note(string text) => Commentary?.Invoke($"{Format(Now)}  {text}");

    private void OnTileOpened()
    {
        Reach(Milestone.FirstTile);
        if (!Reached.ContainsKey(Milestone.Campaign))
            _longestWaits[_level] = Math.Max(CurrentWait, _longestWaits.GetValueOrDefault(_level));
        if (CurrentWait > Milestone.LongestWaitAllowed(_level) * .8f) Note($"waited {CurrentWait:0} s");
        (CurrentWait, _lastTileTime) = (0, Now);

        int price = Gameplay.GetTileCost();
        if (price == _lastPrice) return;
        _lastPrice = price;
        Note($"region {Player.GetUnlockedRegionsCount()}: tile {price}, income {Gameplay.GetAverageIncomePerSecond()}/s, "
            + $"upgrades {Player.SpeedUpgradeLevel}/{Player.IncomeUpgradeLevel}/{Player.OfflineEarningUpgradeLevel}, "
            + $"perks {PerksManager.Instance.GetPerksLevelsCount()}, orders {Player.CompletedOrdersCount}");
    }

    private sealed class Observer(PlayLog log) : Component
    {
        protected override void OnEnabled()
        {
            Listen(AdsEvents.OnRewardAdDisplayed, () => Log.Error("A rewarded ad was shown, so the times would not hold without ads."));

            // Tiles that come with a level or a country are forced open, and end no wait.
            Listen<int, HexCoordinates, bool>(InGameEvents.OnTileOpened, (_, _, forced) =>
            {
                if (!forced) log.OnTileOpened();
            });
        }

        protected override void Update()
        {
            if (GameManager.Instance.CurrentGameMode == GameMode.Idle) log.CurrentWait += Time.Delta;
        }
    }
}
