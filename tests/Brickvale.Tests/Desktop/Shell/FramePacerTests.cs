/*
 * Runs the pacer with no work between frames and holds it against a stopwatch, which checks both
 * the waiting and the times it reports.
 */
using System.Diagnostics;
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Frames_that_cost_nothing_come_no_faster_than_the_target_rate_and_report_the_time_between_them()
    {
        const int Frames = 30;
        Application.TargetFrameRate = 60;
        var pacer = new FramePacer();
        // This call comes before the clock starts, so the thirty timed frames each have a frame to
        // be measured from.
        pacer.NextFrame();
        var clock = Stopwatch.StartNew();

        float reported = 0;
        for (int i = 0; i < Frames; i++) reported += pacer.NextFrame();

        double elapsed = clock.Elapsed.TotalSeconds;
        // Thirty frames at 60 a second take 0.5 seconds. There is no upper limit, since a busy
        // machine may run late.
        Assert.InRange(elapsed, Frames / 60.0 - .005, double.MaxValue);
        Assert.Equal(elapsed, reported, tolerance: .02);
    }
}
