namespace Brickvale.Engine;

public static class Delay
{
    /// <summary>Calls back after so many seconds of real time (add <see cref="Tween.InGameTime"/> otherwise). Kill the result to cancel.</summary>
    public static Tween Call(float seconds, Action action) =>
        TweenRunner.DelayedCalls.Start(new Pause(seconds)).InRealTime().OnComplete(action);
}

/// <summary>A tween that only takes time.</summary>
internal sealed class Pause(float duration) : Tween(null, duration)
{
    private protected override void Apply(float progress)
    {
    }
}
