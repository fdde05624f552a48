namespace Brickvale.Game;

/// <summary>Runs routines for plain objects, which cannot start their own.</summary>
internal sealed class CoroutineHandler : Component
{
    private static CoroutineHandler? _instance;

    /// <summary>The routine's first step runs at once.</summary>
    public static Routine StartStaticCoroutine(IEnumerator<Wait> routine) => (_instance ?? Create()).StartRoutine(routine);

    public static void StopStaticCoroutine(Routine? handle) => handle?.Stop();

    protected override void OnEnabled() => _instance = this;

    protected override void OnDisabled()
    {
        _instance = null;
        Object.Destroy();
    }

    private static CoroutineHandler Create()
    {
        var runner = new SceneObject(nameof(CoroutineHandler)) { KeepAcrossScenes = true }.Add(new CoroutineHandler());
        runner.Object.Spawn();
        return runner;
    }
}
