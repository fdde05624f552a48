namespace Brickvale.Engine;

/// <summary>Tweens, pauses and calls on one time line, played once.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    internal Sequence() : base(null, 0) => Ease(Engine.Ease.Linear);

    /// <summary>Runs a tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    public Sequence Then(Action action) => Then(new Pause(0).OnComplete(action));

    /// <summary>Runs a tween from the same moment as the one before it.</summary>
    public Sequence With(Tween tween)
    {
        tween.Adopted = true;
        _steps.Add((_lastStart, tween));
        Duration = Math.Max(Duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds) => Then(new Pause(seconds));

    internal override void KillIfOn(Entity target)
    {
        base.KillIfOn(target);
        foreach (var (_, step) in _steps)
            if (step.IsActive && step.Target == target) Kill();
    }

    private protected override void Apply(float progress)
    {
        foreach (var (start, step) in _steps)
        {
            if (step.Target is { IsAlive: false }) Kill();
            if (!IsActive) return;
            step.Seek(progress * Duration - start);
        }
    }
}
