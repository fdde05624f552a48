namespace Brickvale.Game;

/// <summary>A truck on a random walk over the opened roads. It leaves after some tiles or at a dead end.</summary>
internal sealed class MetaTruck : Component, ITriggerListener
{
    private const float FadeTime = .5f, BounceScale = 1.3f, BounceTime = .25f, MinBouncePause = 4, MaxBouncePause = 7;
    private const float TurnSpeed = 180, MinTurn = 1, SideStep = .1f, ArrivalDistance = .1f;

    private readonly List<Collider> _currentColliders = [];
    private List<Vector3> _currentPath = [];
    private HexCoordinates _prevTile, _currentTileCoords, _nextRoadTile;
    private int _passedTiles, _tilesToPass;
    private bool _initialized;
    private float _producingTimer;

    /// <summary>The point on the middle of the road that the truck follows.</summary>
    private Vector3 _desiredPosition;

    public required float Speed { get; init; }

    public FeedbackPlayer? OnProduceFeedback { get; init; }

    public void Initialize(HexCoordinates currentTileCoords)
    {
        Object.SetScale(0);
        Object.TweenScale(1, FadeTime).Ease(Ease.OutBack);
        var range = GameplayManager.Instance.GameplaySettings.MinMaxTilesToPassForVehicles;
        _tilesToPass = Rng.Range(range.X, range.Y);
        _prevTile = _currentTileCoords = currentTileCoords;
        if (FindNextRoadTile() is not { } next)
        {
            Object.Destroy();
            return;
        }

        _nextRoadTile = next;
        CalculatePath();
        Position = _desiredPosition = _currentPath[0];
        Object.Forward = _currentPath[^1] - Position;
        _producingTimer = Rng.Range(MinBouncePause, MaxBouncePause);
        _initialized = true;
    }

    /// <summary>A random way on; the way back only when there is no other.</summary>
    public HexCoordinates? FindNextRoadTile()
    {
        var roads = MetaRoadManager.Instance;
        var ways = new List<HexCoordinates>();
        foreach (var neighbour in GameplayManager.Instance.GetTileByCoords(_currentTileCoords)?.Neighbours ?? [])
        {
            var coords = neighbour.HexCoords;
            if (roads.IsOpenRoad(coords) && !roads.Road!.IsBlocked(_currentTileCoords, coords)) ways.Add(coords);
        }

        if (ways.Count == 0) return null;
        if (ways.Count == 1) return ways[0];
        ways.Remove(_prevTile);
        return ways.GetRandomElement();
    }

    public void ChooseNextTile()
    {
        (_prevTile, _currentTileCoords) = (_currentTileCoords, _nextRoadTile);
        if (FindNextRoadTile() is not { } next)
        {
            DestroyVehicle();
            return;
        }

        _nextRoadTile = next;
        CalculatePath();
        if (next == _prevTile) DestroyVehicle();
        else _passedTiles++;
    }

    public void CalculatePath() => _currentPath = GetRoadPoints(_currentTileCoords, _nextRoadTile);

    /// <summary>The middle of the current tile and the place where the road leaves it for the next.</summary>
    public static List<Vector3> GetRoadPoints(HexCoordinates current, HexCoordinates next)
    {
        var level = GameplayManager.Instance;
        var centre = level.GetTileByCoords(current)!.Position;
        return [centre, Vector3.Lerp(centre, level.GetTileByCoords(next)!.Position, .5f)];
    }

    public void Produce()
    {
        Object.KillTweens();
        Tween.Sequence().Then(Object.TweenScale(BounceScale, BounceTime)).Then(Object.TweenScale(1, BounceTime));
        OnProduceFeedback?.Play();
    }

    public void DestroyVehicle()
    {
        _initialized = false;
        Object.KillTweens();
        Object.TweenScale(0, FadeTime).Ease(Ease.InBack).OnComplete(Object.Destroy);
        OnProduceFeedback?.Play();
    }

    public void OnTriggerEnter(Collider other) => _currentColliders.AddIfNotExist(other);

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other) => _currentColliders.Remove(other);

    protected override void OnCreated() => OnProduceFeedback?.Initialize(Object);

    protected override void Update()
    {
        if (!_initialized) return;
        if (_currentPath.Count > 0) Drive();
        else if (_passedTiles < _tilesToPass) ChooseNextTile();
        else DestroyVehicle();

        // A bounce would cancel the shrinking of a truck that has just left, and it would stand there for ever.
        if (_initialized) BounceWhenDue();
    }

    private void Drive()
    {
        var toPoint = (_currentPath[0] - _desiredPosition).Flat();
        var along = toPoint.Normalized();
        _currentColliders.RemoveAll(static collider => !collider.IsAlive);
        var target = _currentColliders.Count == 0 ? _desiredPosition : _desiredPosition + Vector3.Cross(Vector3.UnitY, along) * SideStep;

        var heading = (target - Position).Flat().Normalized();
        if (Geometry.Angle(heading, Object.Forward) > MinTurn)
            Object.Rotation = Rotations.RotateTowards(Object.Rotation, Rotations.Look(heading), TurnSpeed * Time.Delta);

        // In a long frame the step stops at the point; it would otherwise jump over it, to and fro.
        float step = Math.Min(Speed * Time.Delta, toPoint.Length());
        _desiredPosition += along * step;
        Position += heading * step;
        if (toPoint.Length() - step < ArrivalDistance) _currentPath.RemoveAt(0);
    }

    private void BounceWhenDue()
    {
        if (_producingTimer >= 0)
        {
            _producingTimer -= Time.Delta;
            return;
        }

        Produce();
        _producingTimer = Rng.Range(MinBouncePause, MaxBouncePause);
    }
}
