using System.Collections.Concurrent;

namespace Brickvale.Engine;

/// <summary>Hands work to the start of the next frame. Tasks awaited by game code resume there too.</summary>
public static class MainThread
{
    private static FrameContext _context = new();

    /// <summary>Safe from any thread.</summary>
    public static void Post(Action action) => _context.Posted.Enqueue(action);

    /// <summary>Resumes an asynchronous method on the next frame.</summary>
    public static Task NextFrame()
    {
        var frame = new TaskCompletionSource();
        Post(frame.SetResult);
        return frame.Task;
    }

    /// <summary>Lets a task run on unobserved, logging its failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    internal static void RunPosted()
    {
        for (int due = _context.Posted.Count; due > 0 && _context.Posted.TryDequeue(out var action); due--) Log.Guard(action);
    }

    // A new context, so that a task left over from the last world never resumes in the next.
    internal static void Clear() => _context = new();

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Posted { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));
    }
}
