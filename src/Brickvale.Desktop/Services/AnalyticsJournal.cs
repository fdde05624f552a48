using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brickvale.Desktop;

/// <summary>
/// <c>analytics.jsonl</c> in the data folder: one line for each thing that an analytics service was told. When it outgrows its cap,
/// the older half is dropped. A disk that refuses costs the lines and one warning, never the game.
/// </summary>
internal sealed class AnalyticsJournal(string dataFolder, int maxBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private bool _warned;

    public void Append<T>(string service, string name, params (string Key, T Value)[] parameters) =>
        Append(service, name,
            JsonSerializer.Serialize(new OrderedDictionary<string, T>(parameters.Select(p => KeyValuePair.Create(p.Key, p.Value)))));

    public void Append(string service, string name, string json = "{}")
    {
        string time = Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture);
        byte[] line = Encoding.UTF8.GetBytes(
            $$"""{"time":"{{time}}Z","service":"{{service}}","event":{{JsonSerializer.Serialize(name)}},"parameters":{{json}}}""" + "\n");
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > maxBytes) DropOlderHalf();
            File.AppendAllBytes(_path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_warned) Log.Warning($"Cannot write {FileName}: {exception.Message}");
            _warned = true;
        }
    }

    private void DropOlderHalf()
    {
        var lines = File.ReadAllBytes(_path).AsSpan();
        var newer = lines[Math.Max(0, lines.Length - maxBytes / 2)..];
        File.WriteAllBytes(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
