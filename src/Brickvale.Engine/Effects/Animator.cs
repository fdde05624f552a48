namespace Brickvale.Engine;

/// <summary>Poses something as a function of the time for which it has been enabled.</summary>
public sealed class Animator : Component
{
    public required Action<float> Pose { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while game time is stopped, as the interface does.</summary>
    public bool RealTime { get; init; }

    public float Seconds { get; set; }

    protected override void Update() => Pose(Seconds += Speed * (RealTime ? Time.RealDelta : Time.Delta));
}
