namespace Brickvale.Game;

/// <summary>A decorative car: it carries a load along its route, drops it at the far end, drives back and vanishes.</summary>
internal sealed class Car : Component
{
    private const float FadeTime = .5f, UnloadShrinkTime = .3f, UnloadPause = .3f;

    private IReadOnlyList<HexCoordinates> _path = [];
    private Queue<HexCoordinates> _currentPath = [];
    private bool _started, _reverse, _wait;

    public required SceneObject MeshTransform { get; init; }

    /// <summary>The load, shown on the way out.</summary>
    public required IReadOnlyList<SceneObject> InBagGo { get; init; }

    public float Speed { get; init; } = 2;

    public float DistanceToChangePoint { get; init; } = .1f;

    public float LastPointDistance { get; init; } = 1;

    public void SetPath(IReadOnlyList<HexCoordinates> path) => _path = path;

    public void Initialize()
    {
        MeshTransform.SetScale(0);
        MeshTransform.TweenScale(1, FadeTime).Ease(Ease.OutBack);
        _currentPath = new(_path);
        _started = true;
    }

    public void StopMoving()
    {
        if (_reverse)
        {
            _started = false;
            MeshTransform.TweenScale(0, FadeTime).Ease(Ease.InBack).OnComplete(Object.Destroy);
            return;
        }

        _wait = _reverse = true;
        _currentPath = new(_path.Reverse().Skip(1));
        foreach (var cargo in InBagGo) cargo.SetActive(false);
        MeshTransform.TweenScale(0, UnloadShrinkTime).OnComplete(() => Delay.Call(UnloadPause, SetOffAgain).BoundTo(this));
    }

    protected override void Update()
    {
        if (!_started || _wait || !_currentPath.TryPeek(out var coords)) return;
        if (GameplayManager.Instance.GetTileByCoords(coords) is not { } tile) return;

        // In a long frame the step stops at the tile; it would otherwise jump over it, to and fro.
        var next = Geometry.MoveTowards(Position, tile.Position, Speed * Time.Delta);
        if (Vector3.Distance(next, tile.Position) >= (_currentPath.Count == 1 ? LastPointDistance : DistanceToChangePoint))
        {
            Object.Forward = tile.Position - Position;
            Position = next;
            return;
        }

        _currentPath.Dequeue();
        if (_currentPath.Count == 0) StopMoving();
    }

    private void SetOffAgain()
    {
        _wait = false;
        MeshTransform.TweenScale(1, FadeTime);
    }
}
