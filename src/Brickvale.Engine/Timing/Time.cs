namespace Brickvale.Engine;

/// <summary>Seconds since the world began. Game time runs at <see cref="Scale"/>; real time runs regardless.</summary>
public static class Time
{
    public const float FixedStep = .02f;

    /// <summary>A longer frame is cut to this, so a hitch never becomes a leap.</summary>
    public const float MaxFrame = 1f / 3;

    // Summed as doubles: a float would stop counting small frames after a few days.
    private static double _game, _real, _fixed;
    private static float _frameDelta;

    public static float Scale { get; set; } = 1;

    public static float Now => (float)_game;

    public static float RealNow => (float)_real;

    /// <summary>The game time that this frame covers; <see cref="FixedStep"/> inside fixed updates and trigger reports.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static long Frame { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, MaxFrame);
        Delta = _frameDelta = RealDelta * Scale;
        _real += RealDelta;
        _game += Delta;
    }

    internal static bool BeginFixedStep()
    {
        bool due = _fixed + FixedStep <= _game;
        if (due) _fixed += FixedStep;
        Delta = due ? FixedStep : _frameDelta;
        return due;
    }

    internal static void Reset() => (_game, _real, _fixed, Delta, RealDelta, Frame, Scale) = (0, 0, 0, 0, 0, 0, 1);
}

/// <summary>The date and the time of day.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
}
