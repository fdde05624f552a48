using System.Globalization;

namespace Brickvale.Desktop;

/// <summary>Writes the <see cref="Log"/> into the data folder. A full file replaces the one older file that is kept.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log", OlderFileName = "game.old.log";

    private readonly Lock _lock = new();
    private readonly string _path, _olderPath;
    private readonly int _maxBytes;
    private string? _last;

    public LogFile(string dataFolder, int maxBytes = 512 << 10)
    {
        (_path, _olderPath, _maxBytes) = (Path.Combine(dataFolder, FileName), Path.Combine(dataFolder, OlderFileName), maxBytes);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            // An error that recurs in every frame would otherwise push out what led up to it.
            if (level == LogLevel.Error && message == _last) return;
            _last = message;
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length >= _maxBytes) file.MoveTo(_olderPath, overwrite: true);
                File.AppendAllText(_path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:s}Z [{level}] {message}\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (level == LogLevel.Error) Console.Error.WriteLine(message);
            }
        }
    }
}
