/*
 * Loads the file once, in the constructor, and answers lookups from the dictionary in memory.
 * Integers are kept as invariant text, and each change writes the whole dictionary back, so a
 * failed write leaves the new value in memory only.
 */
using System.Globalization;

namespace Brickvale.Desktop;

/// <summary>The preferences as one JSON object of texts in the data folder. Trouble with the file never stops the game.</summary>
internal sealed class JsonPreferences : IPreferences
{
    public const string FileName = "preferences.json";

    private readonly string _path;
    private readonly Dictionary<string, string?> _values;

    public JsonPreferences(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        _values = JsonFile.Read<Dictionary<string, string?>>(_path) ?? [];
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key reads as "", which does not parse, so it yields the fallback just as malformed
    /// or overflowing text does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public void SetString(string key, string value)
    {
        // An unchanged value costs no write.
        if (_values.GetValueOrDefault(key) == value) return;
        _values[key] = value;
        Store();
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Store();
    }

    private void Store() => JsonFile.Write(_path, _values);
}
