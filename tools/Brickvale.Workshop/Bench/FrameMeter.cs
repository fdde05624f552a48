using System.Diagnostics;

namespace Brickvale.Workshop;

/// <summary>
/// Runs a game's frames as the real window does, but without waiting, and times them; the player's script is not timed. Without a
/// window it only updates, so that the update is timed with no drawing beside it.
/// </summary>
internal sealed class FrameMeter(Window? window, Renderer? renderer, GameRun run, string? picturePath)
{
    private const int WarmUpFrames = 60;

    private readonly WindowEvents? _events = window is null ? null : new(window);
    private readonly List<Frame> _frames = [];
    private int _steadyFrames;

    /// <summary>Times are of all frames, windows included; the processor's time, on all cores, and allocation are of steady play.</summary>
    public IEnumerable<(string Name, double Value)> Figures
    {
        get
        {
            if (window is null) return [("update_ms", _frames.Average(frame => frame.UpdateMs))];
            var times = _frames.Select(frame => frame.TotalMs).Order().ToList();
            return
            [
                ("frame_ms", times.Average()),
                ("frame_p99_ms", times[(int)Math.Ceiling(times.Count * .99) - 1]),
                ("frame_max_ms", times[^1]),
                ("frame_cpu_ms", _frames.Take(_steadyFrames).Average(frame => frame.ProcessorMs)),
                ("update_in_window_ms", _frames.Average(frame => frame.UpdateMs)),
                ("alloc_bytes", Math.Round(_frames.Take(_steadyFrames).Average(frame => frame.Bytes))),
            ];
        }
    }

    /// <summary>From here on every frame is drawn and counted.</summary>
    /// <param name="steadyPlay">Plays for some seconds without opening a window.</param>
    /// <param name="windows">Opens windows that this renderer has never drawn.</param>
    public void Measure(Action steadyPlay, Action windows)
    {
        (run.FrameTime, run.RunFrame) = (1f / Application.TargetFrameRate, RunFrame);
        run.Step(WarmUpFrames);
        _frames.Clear();

        steadyPlay();
        _steadyFrames = _frames.Count;
        if (picturePath is not null && renderer is not null) Studio.Save(renderer, picturePath);
        windows();

        // The game's clock is ours and never sees a slow frame, so it has had no cause to lower the quality.
        if (RenderSettings.RenderScale != 1 || Light.All is not [{ CastsShadows: true }])
            throw new InvalidOperationException("The frames were not drawn at full quality.");
    }

    private void RunFrame(float seconds)
    {
        var (processor, allocated) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        long start = Stopwatch.GetTimestamp();
        World.Step(seconds);
        var update = Stopwatch.GetElapsedTime(start);
        if (window is not null && renderer is not null) GameWindow.Show(window, renderer, BenchCommand.Size);
        _events?.Pump();
        var total = Stopwatch.GetElapsedTime(start);
        (processor, allocated) = (Environment.CpuUsage.TotalTime - processor, GC.GetAllocatedBytesForCurrentThread() - allocated);
        _frames.Add(new(total.TotalMilliseconds, update.TotalMilliseconds, processor.TotalMilliseconds, allocated));
    }

    private readonly record struct Frame(double TotalMs, double UpdateMs, double ProcessorMs, long Bytes);
}
