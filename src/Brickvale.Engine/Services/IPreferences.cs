namespace Brickvale.Engine;

/// <summary>Small values by key that outlast the run and are no part of the player's progress. Every change is stored at once.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void DeleteKey(string key);
}
