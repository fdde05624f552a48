/*
 * Checks that preferences outlive a run and that a damaged file does no more than bring back the
 * defaults.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly GameRun _run = GameRun.Empty();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryChangeReachesTheNextRun()
    {
        var preferences = Platform.Get<IPreferences>();
        preferences.SetInt("count", -3);
        preferences.SetString("name", "\"Ünal\"");
        preferences.SetInt("gone", 1);
        preferences.DeleteKey("gone");

        // A second instance on the same folder sees only what reached the file, and nothing here
        // asks for a save.
        var next = new JsonPreferences(_run.DataFolder);

        Assert.Equal((-3, "\"Ünal\"", false), (next.GetInt("count"), next.GetString("name"), next.HasKey("gone")));
        // The key exists but holds text, so the number falls back.
        Assert.Equal(7, next.GetInt("name", fallback: 7));
    }

    /// <summary>
    /// One file breaks off midway; the other is valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"count\": ")]
    [InlineData("[1]")]
    public void AMalformedFileIsLoggedAndTheDefaultsApply(string json)
    {
        File.WriteAllText(Path.Combine(_run.DataFolder, JsonPreferences.FileName), json);

        Assert.Equal(7, new JsonPreferences(_run.DataFolder).GetInt("count", fallback: 7));
        Assert.Single(_run.LogLines, line => line.Contains(JsonPreferences.FileName));
    }
}
