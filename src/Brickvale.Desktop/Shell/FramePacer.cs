using System.Diagnostics;
using static SDL.SDL3;

namespace Brickvale.Desktop;

/// <summary>Holds the frames to the game's target rate, on a fast display and on one that never makes us wait.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due, _last;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float NextFrame()
    {
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Counting from the deadline rather than from the waking keeps oversleeping from lowering the rate.
        var (before, now) = (_last, _clock.Elapsed);
        _due = (early > TimeSpan.Zero ? _due : now) + TimeSpan.FromSeconds(1.0 / Math.Max(1, Application.TargetFrameRate));
        _last = now;
        return (float)(now - before).TotalSeconds;
    }
}
