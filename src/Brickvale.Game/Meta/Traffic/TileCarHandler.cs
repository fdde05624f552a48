/*
 * Keeps at most one car at a time on the route in Path. OnCreated draws a random first delay and a
 * random tick; when the environment reaches that tick, Update may send a car, provided that none
 * is alive and both end tiles are opened.
 */
namespace Brickvale.Game;

/// <summary>Sends one car after another along a route, once the tiles at both its ends are opened.</summary>
internal sealed class TileCarHandler : Component
{
    private const float MaxInitialDelay = 7;

    private Car? _currentCar;
    private bool _tickAvailable;
    private int _tick;
    private float _initialDelay;

    public required IReadOnlyList<HexTile> Path { get; init; }

    public bool UseSecondCar { get; init; }

    public void CreateCar()
    {
        var cars = CarManager.Instance;
        _currentCar = (UseSecondCar ? cars.SecondCar : cars.FirstCar).Spawn(Position, parent: Object);
        _currentCar.SetPath([.. Path.Select(tile => tile.HexCoords)]);
        _currentCar.Initialize();
    }

    protected override void OnCreated()
    {
        _initialDelay = Rng.Range(0, MaxInitialDelay);
        _tick = Rng.Range(1, GameplayManager.Instance.GameplaySettings.TicksPerMinute + 1);
    }

    /// <summary>
    /// Stays true until the next tick event, so a missed departure has to wait until the drawn
    /// number comes again.
    /// </summary>
    protected override void OnEnabled() => Listen<int>(InGameEvents.OnEnvironmentTick, tick => _tickAvailable = tick == _tick);

    protected override void Update()
    {
        // A route needs a start and an end, and an empty Path would fail at Path[0] below.
        if (Path.Count < 2) return;
        if (_initialDelay > 0) _initialDelay -= Time.Delta;
        else if (_tickAvailable && _currentCar is not { IsAlive: true } && IsOpened(Path[0]) && IsOpened(Path[^1])) CreateCar();
    }

    private static bool IsOpened(HexTile tile) => tile.TileStatus == HexTileStatus.Opened;
}
