/*
 * Runs the game at fixed frame times and checks when render scale and shadows are given up.
 */
namespace Brickvale.Tests;

public sealed class ResolutionScalingTests
{
    private static (float Scale, bool Shadows) Quality => (RenderSettings.RenderScale, Scenes.Find<Light>()!.CastsShadows);

    [Fact]
    public void ASlowMachineLosesResolutionTwiceAndThenItsShadowsForGood()
    {
        using var run = new GameRun { FrameTime = 1f / 20 }.Launch();
        // The waits add up: scale .8 after 3 seconds, .6 after 5, and no shadows after 8.
        foreach (var (seconds, quality) in ((float, (float, bool))[])[(3, (.8f, true)), (2, (.6f, true)), (3, (.6f, false))])
        {
            run.Wait(seconds);
            Assert.Equal(quality, Quality);
        }

        run.FrameTime = 1f / 60;
        run.Wait(25);
        Assert.Equal((.6f, false), Quality);
    }

    [Fact]
    public void NeitherASlowLoadNorAHitchCostsAnythingAtThirtyFramesASecond()
    {
        using var run = new GameRun { FrameTime = .2f }.Launch();
        run.Step();
        run.WaitUntil(() => !GameRun.Ui.LoadingView.IsShown);
        run.FrameTime = 1f / 30;
        run.Wait(10);

        run.FrameTime = .1f;
        // Forty frames of .1 seconds make 4 slow seconds; quality is read only after 40 normal
        // ones.
        run.Step(40);
        run.FrameTime = 1f / 30;
        run.Wait(40);

        Assert.Equal((1, true), Quality);
    }
}
