namespace Brickvale.Game;

/// <summary>
/// A token of goods on its hop from one building to the next. Dozens are in the air at all times, so it works out its own pose
/// rather than starting tweens.
/// </summary>
internal sealed class InGameResourceView : Component
{
    private GameplaySettings _settings = null!;
    private Action<InGameResourceView>? _onComplete;
    private Vector3 _from, _to;
    private float _flown, _duration;

    /// <summary>Names the pool that the token returns to.</summary>
    public required ResourceInfo ResourceInfo { get; init; }

    public FeedbackPlayer? OnResourceStartMovingAlongConnection { get; init; }

    public FeedbackPlayer? OnResourceCompleteMovingAlongConnection { get; init; }

    public void Initialize()
    {
        Object.LocalRotation = Quaternion.Identity;
        Object.SetScale(1);
    }

    /// <summary>Hops from where the token is, and lands at the height from which it left.</summary>
    public void MoveAlongConnection(Vector3 secondPosition, Action<InGameResourceView> onComplete, float delay)
    {
        var level = GameplayManager.Instance;
        (_settings, _onComplete) = (level.GameplaySettings, onComplete);
        (_from, _to) = (Position, secondPosition with { Y = Position.Y });
        (_flown, _duration) = (-delay, level.GetResourcePathTime());
        Object.LocalRotation = Quaternion.Identity;
        Object.SetScale(0);
        OnResourceStartMovingAlongConnection?.Play();
    }

    /// <summary>Ends the flight, if any, without arriving, and goes back to the pool.</summary>
    public void ResetResource()
    {
        _onComplete = null;
        ResourcesManager.Instance.ReturnToPool(this);
    }

    protected override void OnCreated()
    {
        OnResourceStartMovingAlongConnection?.Initialize(Object);
        OnResourceCompleteMovingAlongConnection?.Initialize(Object);
    }

    protected override void Update()
    {
        if (_onComplete is not { } onComplete) return;
        _flown += Time.Delta;
        if (_flown <= 0) return;
        Pose(Math.Min(1, _flown / _duration));
        if (_flown < _duration) return;

        _onComplete = null;
        OnResourceCompleteMovingAlongConnection?.Play();
        onComplete(this);
    }

    private void Pose(float t)
    {
        float lift = _settings.ResourceJumpHeight * _settings.ResourcePathVerticalCurve(t);
        Position = Vector3.Lerp(_from, _to, _settings.ResourcePathHorizontalCurve(t)) + Vector3.UnitY * lift;
        Object.LocalScale = _settings.ResourcePathMaxScale * _settings.ResourcePathScaleCurve(t);
        Object.LocalEulerAngles = _settings.ResourcePathRotation * _settings.ResourcePathRotationXCurve(t);
    }
}
