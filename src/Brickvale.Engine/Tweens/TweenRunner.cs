/*
 * Holds the running tweens and moves each on by the frame's game or real time. World.Step advances
 * DelayedCalls before Tweens. Killing only marks a tween; Advance drops the marked ones after its
 * loop, so callbacks can kill or start tweens while it runs.
 */
namespace Brickvale.Engine;

/// <summary>Advances tweens in the order in which they were started.</summary>
internal sealed class TweenRunner
{
    public static readonly TweenRunner Tweens = new(), DelayedCalls = new();

    private readonly List<Tween> _running = [];

    public int Count => _running.Count;

    public T Start<T>(T tween) where T : Tween
    {
        _running.Add(tween);
        return tween;
    }

    public void Advance()
    {
        // Indexed, since a callback may add tweens; their StartFrame is this frame, so they first
        // move in the next.
        for (int i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            float seconds = tween.RealTime ? Time.RealDelta : Time.Delta;
            // An adopted tween is left to its sequence, which seeks it; advancing it here too
            // would run it twice.
            if (tween.Adopted || tween.StartFrame == Time.Frame || seconds == 0) continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }
        }
        _running.RemoveAll(tween => tween.Adopted || !tween.IsActive);
    }

    public void Kill(Entity target)
    {
        foreach (var tween in _running)
            if (!tween.Adopted) tween.KillIfOn(target);
    }

    public void Clear() => _running.Clear();
}
