namespace Brickvale.Game;

/// <summary>The map's tuning: its pace, its boosts, the flight of its resource tokens and its trucks.</summary>
internal sealed class GameplaySettings
{
    /// <summary>How far above its producer a token appears.</summary>
    public float ResourceInitialHeight { get; init; } = .25f;

    public float ResourceJumpHeight { get; init; }

    /// <summary>Seconds that a token flies, before any speed-up.</summary>
    public float ResourcePathTime { get; init; }

    public Curve ResourcePathHorizontalCurve { get; init; } = Ease.Linear;

    public Curve ResourcePathVerticalCurve { get; init; } = Ease.Linear;

    public Curve ResourcePathScaleCurve { get; init; } = Ease.Linear;

    public Curve ResourcePathRotationXCurve { get; init; } = Ease.Linear;

    /// <summary>The Euler angles that a token has reached when it lands.</summary>
    public Vector3 ResourcePathRotation { get; init; }

    public Vector3 ResourcePathMaxScale { get; init; }

    /// <summary>The ticks of one production cycle, over which the buildings are spread.</summary>
    public int TicksPerMinute { get; init; } = 4;

    /// <summary>In real seconds.</summary>
    public float InternetConnectionCheckInterval { get; init; } = .1f;

    public float SpeedMultiplierWhileBoost { get; init; } = 2;

    public float IncomeMultiplierWhileBoost { get; init; } = 2;

    /// <summary>A truck passes at least X tiles and fewer than Y.</summary>
    public Vector2Int MinMaxTilesToPassForVehicles { get; init; }

    public float TruckCreationTimeout { get; init; } = 5;

    /// <summary>Seconds between two payouts of the trucks.</summary>
    public float MetaCurrencyTickTime { get; init; } = 3;

    public int MetaCurrencyPerTruckPerSecond { get; init; } = 3;
}
