/*
 * Runs iterators step by step across frames on behalf of a component. Start runs the first step at
 * once, inside the caller's call; after that ResumeAll, called once a frame after the updates,
 * adds the frame's time to each wait and steps the routines that are due. Stopping only sets a
 * flag or fails a check, and the shared list is pruned at the end of that pass.
 */
namespace Brickvale.Engine;

/// <summary>What a routine waits for before its next step, which is never in the same frame.</summary>
public readonly record struct Wait(float Duration, bool RealTime)
{
    /// <summary>
    /// Zero game seconds, which the next pass satisfies even while Time.Scale is 0.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>Steps spread over frames, written as an iterator of <see cref="Wait"/>s and started by a component.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _generation;
    private Wait _wait;
    private float _waited;
    private long _steppedInFrame;
    private bool _ended;

    private Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps, _generation) = (owner, steps, owner.RoutineGeneration);

    public static int RunningCount => Running.Count;

    /// <summary>
    /// A change of the owner's RoutineGeneration ends all the routines it started before, without
    /// visiting them.
    /// </summary>
    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration && _owner.Object.IsActiveInHierarchy;

    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void ResumeAll()
    {
        // Indexed, because a step may start routines and so lengthen the list; those have already
        // stepped in this frame, and Resume skips them.
        for (int i = 0; i < Running.Count; i++) Running[i].Resume();
        Running.RemoveAll(routine => !routine.IsRunning);
    }

    internal static void Clear() => Running.Clear();

    private void Resume()
    {
        if (!IsRunning || _steppedInFrame == Time.Frame) return;
        _waited += _wait.RealTime ? Time.RealDelta : Time.Delta;
        // Seconds(0.05f) with frames of 0.02 steps on the third frame, at 0.06; the surplus is
        // dropped, as Step sets the count back to 0.
        if (_waited + Tween.Tolerance >= _wait.Duration) Step();
    }

    private void Step()
    {
        try
        {
            (_steppedInFrame, _waited) = (Time.Frame, 0);
            if (_steps.MoveNext()) _wait = _steps.Current;
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }
}
