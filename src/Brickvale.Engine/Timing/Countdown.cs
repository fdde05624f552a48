namespace Brickvale.Engine;

public static class Countdown
{
    /// <summary>Takes this frame's game time off a timer that is above 0, and tells whether that made it run out.</summary>
    public static bool Tick(ref float timer)
    {
        if (timer <= 0) return false;
        timer -= Time.Delta;
        return timer <= 0;
    }
}
