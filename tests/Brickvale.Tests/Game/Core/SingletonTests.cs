/*
 * Checks the two singleton bases: one for components that live in scenes, tried through Manager,
 * and one for plain objects, tried through Service. Load puts prepared managers into a scene and
 * steps once so that they come to life, while tests that read Instance without it exercise
 * creation on demand. Both bases keep static state, so the GameRun made for each test has to be
 * disposed.
 */
namespace Brickvale.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly GameRun _run = GameRun.Empty();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AMissingManagerIsMadeOnce()
    {
        var made = Manager.Instance;

        Assert.Same(made, Manager.Instance);
        // The count is already 1 without a step, so OnAwake runs before Instance returns.
        Assert.Equal(($"(Singleton){typeof(Manager).FullName}", 1), (made.Object.Name, made.Awakenings));
        Assert.Single(_run.LogLines, line => line.Contains("a new instance will be created"));
    }

    [Fact]
    public void OfTwoManagersTheFirstStays()
    {
        Manager first = new(), second = new();
        Load(first, second);

        Assert.Same(first, Manager.Instance);
        // The surplus manager is only required to be gone after another step, though Instance must
        // already give the first.
        _run.Step();

        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        Assert.Single(_run.LogLines, line => line.Contains("but 2 were found"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPersistentManagerOutlivesItsScene(bool persistent)
    {
        var manager = new Manager { Persistent = persistent };
        Load(manager);
        Assert.Same(manager, Manager.Instance);

        Scenes.Unload("Scene");
        _run.Step();

        // Without persistence, Instance makes a new manager here, which is why the comparison is
        // with the old one and not with null.
        Assert.Equal(persistent, Manager.Instance == manager);
    }

    [Fact]
    public void NoManagerIsHandedOutFromTheQuitUntilTheNextWorld()
    {
        var (manager, service) = (Manager.Instance, Service.Instance);

        Application.NotifyQuit();
        // From the quit on, Instance gives null instead of making a manager in a world that is
        // closing.
        Assert.Null(Manager.Instance);

        World.End();
        Assert.True(Manager.Instance is { } next && next != manager);
        Assert.NotSame(service, Service.Instance);
    }

    /// <summary>
    /// Sixty-four parallel reads must agree on one object, so a race at first creation may not hand
    /// out two.
    /// </summary>
    [Fact]
    public void ThreadsShareOnePlainSingleton() =>
        Assert.Single(Enumerable.Range(0, 64).AsParallel().Select(_ => Service.Instance).Distinct());

    private void Load(params Manager[] managers)
    {
        Scenes.Define("Scene", root => Array.ForEach(managers, manager => root.AddOnChild(manager)));
        Scenes.Load("Scene");
        _run.Step();
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class Service : SingletonRaw<Service>;
}
