/*
 * Tests tweens, delayed calls, routines and sequences against a clock that the test moves itself.
 * The constructor sets frames of 0.05 seconds, and Wait or Step then runs the game, so the
 * expected positions can be worked out by hand. Time.Scale is changed in some tests to separate
 * game time from real time.
 */
using static Brickvale.Tests.ObjectTests;

namespace Brickvale.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();
    private readonly SceneObject _thing = Scenes.PermanentRoot.AddChild("Thing");

    public TweenTests() => _game.FrameTime = .05f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_eases_out_and_completes_once()
    {
        // The start is read when the delay ends, so the move to 4 counts. After one second the
        // tween is half through, and easing out gives 4 + 8 * 0.75 = 10.
        int completions = 0;
        _thing.TweenPosition(new(12, 0, 0), 1).After(.5f).OnComplete(() => completions++);
        _game.Wait(.25f);
        _thing.Position = new(4, 0, 0);

        _game.Wait(.75f);
        AssertNear(new(10, 0, 0), _thing.Position);
        _game.Wait(2);
        AssertNear(new(12, 0, 0), _thing.Position);
        Assert.Equal((1, 0), (completions, Tween.ActiveCount));
    }

    /// <summary>
    /// The defaults differ: a tween follows game time unless InRealTime is called, and a delayed
    /// call follows real time unless InGameTime is called.
    /// </summary>
    [Fact]
    public void While_game_time_stands_only_delayed_calls_and_real_time_tweens_run()
    {
        var done = new List<string>();
        Time.Scale = 0;
        _thing.TweenScale(2, .1f).OnComplete(() => done.Add("game tween"));
        _thing.TweenScale(2, .1f).InRealTime().OnComplete(() => done.Add("real tween"));
        Delay.Call(.2f, () => done.Add("call"));
        Delay.Call(.2f, () => done.Add("game call")).InGameTime();

        _game.Wait(1);

        Assert.Equal(["real tween", "call"], done);
    }

    [Fact]
    public void A_routine_steps_at_once_and_then_waits_in_game_or_real_seconds_as_it_asks()
    {
        // The probe merely serves as a component that can own routines; its notes go to a list
        // that nobody reads.
        var owner = Scenes.PermanentRoot.AddOnChild(new Probe([]));
        var done = new List<string>();
        owner.StartRoutine(Steps("game", Wait.Seconds(.5f)));
        owner.StartRoutine(Steps("real", Wait.RealSeconds(.5f)));
        Assert.Equal(["game begun", "real begun"], done);

        // Game time stands at 0.25 after this and does not grow during the next half second, while
        // real time reaches 0.75. The later waits bring game time to 0.45 and then 0.5, where the
        // game routine goes on.
        _game.Wait(.25f);
        Time.Scale = 0;
        _game.Wait(.5f);
        Assert.Equal(["game begun", "real begun", "real done"], done);

        Time.Scale = 1;
        _game.Wait(.2f);
        Assert.Equal(3, done.Count);
        _game.Wait(.05f);
        Assert.Equal("game done", done[^1]);

        IEnumerator<Wait> Steps(string name, Wait wait)
        {
            done.Add($"{name} begun");
            yield return wait;
            done.Add($"{name} done");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killing_or_destroying_the_target_ends_its_tweens_and_sequences_silently(bool destroy)
    {
        _thing.TweenScale(2, 1).OnComplete(() => Assert.Fail("The tween completed."));
        // At 0.2 seconds the sequence is still in its first wait, so ending it must also reach a
        // tween that has not begun.
        Tween.Sequence().Wait(.5f).Then(_thing.TweenScale(3, .5f)).Then(() => Assert.Fail("The sequence went on."));
        _game.Wait(.2f);

        if (destroy) _thing.Destroy();
        else _thing.KillTweens();
        _game.Wait(2);

        Assert.Equal(0, Tween.ActiveCount);
    }

    /// <summary>
    /// The frame of 0.3 seconds is longer than both steps together. The callback must still see the
    /// first step finished, (1, 0, 0) times scale 2, and the second not begun, with Y at 0.
    /// </summary>
    [Fact]
    public void A_sequence_keeps_its_order_even_within_one_long_frame()
    {
        Vector3 between = default;
        Tween.Sequence()
            .Then(_thing.TweenPosition(Vector3.UnitX, .1f)).With(_thing.TweenScale(2, .05f))
            .Then(() => between = _thing.Position * _thing.LocalScale)
            .Then(_thing.TweenPositionY(5, .1f));

        _game.FrameTime = .3f;
        _game.Step();

        AssertNear(new(2, 0, 0), between);
        AssertNear(new(1, 5, 0), _thing.Position);
    }

    /// <summary>
    /// After 1.25 rounds of a linear move to 4, a quarter round is worth 1: Restart is at 0 + 1,
    /// Yoyo at 4 - 1 and Incremental at 4 + 1.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.Yoyo, 3)]
    [InlineData(LoopMode.Incremental, 5)]
    public void Loops_restart_return_or_go_on(LoopMode mode, float expected)
    {
        _thing.TweenPositionY(4, 1).Ease(Ease.Linear).Loop(Tween.Forever, mode);
        _game.Wait(1.25f);
        Assert.Equal(expected, _thing.Position.Y, .01f);
    }
}
