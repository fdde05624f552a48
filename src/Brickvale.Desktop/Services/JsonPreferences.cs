using System.Globalization;
using System.Text.Json;

namespace Brickvale.Desktop;

/// <summary>The preferences as one JSON object of texts in the data folder. Trouble with the file never stops the game.</summary>
internal sealed class JsonPreferences : IPreferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Dictionary<string, string?> _values = [];

    public JsonPreferences(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(_path)) _values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(_path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be read, so the defaults apply. {exception.Message}");
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public void SetString(string key, string value)
    {
        _values[key] = value;
        Store();
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Store();
    }

    private void Store()
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be stored. {exception.Message}");
        }
    }
}
