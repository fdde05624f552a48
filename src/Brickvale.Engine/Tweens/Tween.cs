namespace Brickvale.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change spread over time: <c>mesh.TweenScale(1, 0.3f).Ease(Ease.OutBack)</c>. It starts on the next frame, takes its start
/// value after its delay, runs on game time with an out-quad ease unless told otherwise, and ends silently with a destroyed target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Summed frame times fall a hair short of round figures; this keeps a wait from running a frame over.</summary>
    internal const float Tolerance = 1e-5f;

    private Curve _curve = Engine.Ease.OutQuad;
    private Action? _onComplete;
    private float _delay;

    // An endless loop in a game left running for days would stutter on a float, and then stand still.
    private double _elapsed;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _begun;

    private protected Tween(Entity? target, float duration) => (Target, Duration) = (target, duration);

    public static int ActiveCount => TweenRunner.Tweens.Count + TweenRunner.DelayedCalls.Count;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Entity? Target { get; private set; }

    internal bool RealTime { get; private set; }

    /// <summary>A sequence has taken over the running of this tween.</summary>
    internal bool Adopted { get; set; }

    internal long StartFrame { get; } = Time.Frame;

    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    private protected float Duration { get; set; }

    /// <summary>Tweens a number that is not a property of anything.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        TweenRunner.Tweens.Start(new ProgressTween(duration, t => apply(float.Lerp(from, to, t))));

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> apply) =>
        TweenRunner.Tweens.Start(new ProgressTween(duration, t => apply(Vector3.Lerp(from, to, t))));

    public static Sequence Sequence() => TweenRunner.Tweens.Start(new Sequence());

    public Tween Ease(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits so many seconds before it begins.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Loop(int loops = Forever, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (loops, mode);
        return this;
    }

    public Tween InRealTime()
    {
        RealTime = true;
        return this;
    }

    public Tween InGameTime()
    {
        RealTime = false;
        return this;
    }

    /// <summary>Ends when <paramref name="target"/> is destroyed or has its tweens killed.</summary>
    public Tween BoundTo(Entity target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    internal virtual void KillIfOn(Entity target)
    {
        if (Target == target) Kill();
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(double elapsed)
    {
        if (Target is { IsAlive: false }) Kill();
        _elapsed = elapsed;
        double running = elapsed - _delay;
        if (!IsActive || running < -Tolerance) return;
        if (!_begun) Begin();
        _begun = true;

        bool done = _loops != Forever && running + Tolerance >= Duration * _loops;
        double rounds = done ? _loops : Math.Max(running, 0) / Duration;
        int loop = done ? _loops - 1 : (int)rounds;
        Apply(Progress(loop, (float)(rounds - loop)));
        if (!done || !IsActive) return;
        IsActive = false;
        _onComplete?.Invoke();
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private float Progress(int loop, float t) => _loopMode switch
    {
        LoopMode.Yoyo when loop % 2 == 1 => _curve(1 - t),
        LoopMode.Incremental => loop + _curve(t),
        _ => _curve(t),
    };

    private sealed class ProgressTween(float duration, Action<float> apply) : Tween(null, duration)
    {
        private protected override void Apply(float progress) => apply(progress);
    }
}
