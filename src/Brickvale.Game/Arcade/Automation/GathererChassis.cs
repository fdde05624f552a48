namespace Brickvale.Game;

/// <summary>What every kind of gatherer has: its tuning, its wheels and its bed.</summary>
internal sealed class GathererChassis
{
    /// <summary>Keep it above the turning radius (speed over rotation speed in radians), or it may circle a goal for ever.</summary>
    public float DistanceToStopBeforeResource { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; init; } = 160;

    /// <summary>Dealt to a source per second.</summary>
    public float Damage { get; init; } = 10;

    public float Speed { get; init; } = 5;

    /// <summary>The load at which it drives home.</summary>
    public int MaxResourcesCount { get; init; } = 3;

    public required ResourceStack Stack { get; init; }

    public required SceneObject FrontWheels { get; init; }

    public required SceneObject BackWheels { get; init; }

    public float WheelRotationSpeed { get; init; } = 360;
}
