namespace Brickvale.Game;

/// <summary>Runs routines for plain objects, which cannot start their own.</summary>
internal sealed class CoroutineHandler : Component
{
    private static CoroutineHandler? m_Instance;

    /// <summary>The routine's first step runs at once.</summary>
    public static Routine StartStaticCoroutine(IEnumerator<Wait> routine) => (m_Instance ?? Create()).StartRoutine(routine);

    public static void StopStaticCoroutine(Routine? handle) => handle?.Stop();

    protected override void OnEnabled() => m_Instance = this;

    protected override void OnDisabled()
    {
        m_Instance = null;
        Object.Destroy();
    }

    private static CoroutineHandler Create()
    {
        var runner = new SceneObject(nameof(CoroutineHandler)) { KeepAcrossScenes = true }.Add(new CoroutineHandler());
        runner.Object.Spawn();
        return runner;
    }
}
