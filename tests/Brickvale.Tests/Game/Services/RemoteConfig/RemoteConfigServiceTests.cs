/*
 * Tests RemoteConfigService on its own, without a running game. Adapters scripted through the Init
 * and Load delegates play the remote sources and record what they were asked. Most tests first
 * await Start, which completes when the service reports its adapters as initialized, and then
 * request a config. Which source won is told by object identity, since Shipped and Remote are
 * separate instances.
 */
using Norvik.RemoteConfig;

namespace Brickvale.Tests;

public sealed class RemoteConfigServiceTests
{
    private static readonly BrickvaleConfig Shipped = new(), Remote = new();

    [Fact]
    public async Task OnlyFailedAdaptersAreRetriedUntilAllAreUp()
    {
        // The flaky adapter throws on its first attempt, before any task exists, reports failure
        // on the second and succeeds on the third. The passes therefore cover 2, 1 and 1 adapters.
        Adapter sound = new(), flaky = new()
        {
            Init = attempt => Task.FromResult(attempt switch
            {
                1 => throw new IOException(),
                2 => AdapterInitState.Failure,
                _ => AdapterInitState.Success,
            }),
        };
        using var service = new RemoteConfigService([sound, flaky], new(AdaptersInitInterval: 1));
        List<AdapterInitInfo[]> passes = [];
        // Subscribed before Start so that the first pass is not missed, and copied so that later
        // changes to the list cannot alter what was recorded.
        service.OnInitInfo += infos => passes.Add([.. infos]);
        await Start(service);

        Assert.Equal([2, 1, 1], passes.Select(pass => pass.Length));
        Assert.IsType<IOException>(passes[0][1].Exception?.SourceException);
    }

    [Fact]
    public void WhileAPassRunsTheDefaultAnswersAndASecondStartIsRefused()
    {
        // This task never completes, which keeps the first pass running for the whole test.
        var adapter = new Adapter { Init = _ => new TaskCompletionSource<AdapterInitState>().Task };
        using (var service = new RemoteConfigService([adapter]))
        {
            service.InitAdapters(_ => { });
            Assert.Throws<InvalidOperationException>(() => service.InitAdapters(_ => { }));
            Assert.Equal("Config is missing: BrickvaleConfig", Assert.Throws<InvalidOperationException>(() => Get(service)).Message);
            // A default may be added while the pass is still running, and it answers at once where
            // the same request has just thrown.
            Assert.Same(Shipped, Get(service.AddDefaultConfig(new BVDefaultConfig(Shipped))));
        }

        // Disposing the service also disposes its adapter, although that adapter's initialization
        // is still pending.
        Assert.True(adapter.Disposed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ARemoteRecordIsLoadedOnceAndLosesOnlyToAPriorityDefault(bool priority)
    {
        var adapter = new Adapter();
        using var service = new RemoteConfigService([adapter]).AddDefaultConfig(new BVDefaultConfig(Shipped, priority));
        await Start(service);

        Assert.True(service.PreloadConfig<BrickvaleConfig>());
        Assert.Same(priority ? Shipped : Remote, Get(service));
        // Preloading and getting together ask the adapter once, so the loaded record is kept. With
        // a priority default the adapter is not asked at all.
        Assert.Equal(priority ? [] : [nameof(BrickvaleConfig)], adapter.Asked);
    }

    [Fact]
    public async Task ASequentialLoadPassesOverTroubleAndStopsAtTheFirstRecord()
    {
        // Adapters are tried in list order: the first throws, the second delivers, and the last
        // must not be asked. The exception does not fail the load but reaches the callback as the
        // one problem.
        Adapter broken = new() { Load = _ => throw new IOException() }, last = new();
        using var service = new RemoteConfigService([broken, new Adapter(), last], new(ConfigLoadType: ConfigLoadType.Sequential));
        await Start(service);

        int problems = 0;
        Assert.True(service.TryLoadConfig(out BrickvaleConfig? _, exceptions => problems = exceptions.Count));
        Assert.Equal(1, problems);
        Assert.Empty(last.Asked);
    }

    [Fact]
    public async Task AParallelLoadTakesTheFirstRecordAndStopsTheRest()
    {
        // CancellationToken.None can never be cancelled, so the final check passes only if the
        // stuck adapter received a real token and that token was cancelled.
        var stopped = CancellationToken.None;
        var stuck = new Adapter
        {
            Load = token =>
            {
                stopped = token;
                return new TaskCompletionSource<BrickvaleConfig?>().Task;
            },
        };
        // A null result arrives at once but must not count as the first record.
        var empty = new Adapter { Load = _ => Task.FromResult<BrickvaleConfig?>(null) };
        var slow = new Adapter { Load = token => Task.Run(BrickvaleConfig? () => Remote, token) };
        using var service = new RemoteConfigService([stuck, empty, slow]);
        await Start(service);

        Assert.Same(Remote, Get(service));
        Assert.True(stopped.IsCancellationRequested);
    }

    private static BrickvaleConfig Get(RemoteConfigService service) => service.GetConfigOrException<BrickvaleConfig>();

    private static Task Start(RemoteConfigService service)
    {
        // The asynchronous option keeps the rest of the test from running inside the service's
        // callback. SetResult throws on a second call, and the time limit turns a hang into a
        // failure.
        var started = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        service.InitAdapters(_ => started.SetResult());
        return started.Task.WaitAsync(TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// By default it starts successfully and delivers Remote; a test replaces only the delegate it
    /// cares about.
    /// </summary>
    private sealed class Adapter : IRemoteConfigAdapter
    {
        private int _attempts;

        public Func<int, Task<AdapterInitState>> Init { get; init; } = _ => Task.FromResult(AdapterInitState.Success);

        public Func<CancellationToken, Task<BrickvaleConfig?>> Load { get; init; } = _ => Task.FromResult<BrickvaleConfig?>(Remote);

        public List<string> Asked { get; } = [];

        public bool Disposed { get; private set; }

        /// <summary>
        /// The number passed to Init starts at 1 and counts the attempts of this adapter alone.
        /// </summary>
        public Task<AdapterInitState> AsyncInit(CancellationToken token) => Init(++_attempts);

        public async Task<T?> AsyncLoadConfig<T>(string configName, Action<Exception> addException, CancellationToken token)
            where T : BaseRemoteConfig
        {
            // Noted before loading, so a load that throws or hangs still counts as asked.
            Asked.Add(configName);
            // Exceptions go straight to the service, without addException, and a record of another
            // type becomes null.
            return await Load(token) as T;
        }

        public void Dispose() => Disposed = true;
    }
}
