using System.Text.Json;

namespace Brickvale.Desktop;

/// <summary>
/// The remote parameters as one JSON object in the data folder; a change to the file is a real-time update. A fetch always succeeds,
/// since trying again would not mend the file: a missing or malformed one sets no parameter.
/// </summary>
internal sealed class LocalRemoteParameters(string dataFolder) : IRemoteParameters
{
    public const string FileName = "remote-config.json";

    private const float WatchInterval = 2;

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private volatile Dictionary<string, JsonElement> _fetched = [], _active = [];
    private Action<Exception?>? _updated;
    private DateTime? _seenWriteTime;

    public event Action<Exception?>? Updated
    {
        add
        {
            _updated += value;
            if (_seenWriteTime is null) Watch();
        }
        remove => _updated -= value;
    }

    public bool LastFetchSucceeded => true;

    public Task FetchAsync(TimeSpan maxCacheAge)
    {
        Fetch();
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>A string gives its content and anything else its JSON, so a record can be written in place.</summary>
    public string GetString(string name) => _active.GetValueOrDefault(name).ToString();

    private void Fetch() => _fetched = JsonFile.Read<Dictionary<string, JsonElement>>(_path) ?? [];

    private void Watch()
    {
        var writeTime = File.GetLastWriteTimeUtc(_path);
        bool changed = _seenWriteTime is { } seen && seen != writeTime;
        _seenWriteTime = writeTime;
        Delay.Call(WatchInterval, Watch);
        if (!changed) return;
        Fetch();
        _updated?.Invoke(null);
    }
}
