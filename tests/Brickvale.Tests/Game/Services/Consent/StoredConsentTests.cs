/*
 * Answers both the notice and the consent question in a run without stored consent, quits, and
 * then reads the preferences file directly to check the raw key names and values.
 */
using System.Text.Json;
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class StoredConsentTests
{
    // Earlier versions stored the answers under these names; another name would ask a player who has answered all over again.
    [Fact]
    public void TheAnswersAreStoredUnderTheNamesEarlierVersionsRead()
    {
        using var run = new GameRun { ConsentStored = false };
        // Without this setting the question would not be asked, and there would be no Allow button
        // to wait for.
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), """{ "consentDialogRequired": true }""");
        run.Launch().AcceptConsent();
        run.WaitUntil(() => Scenes.FindAll<Button>().Exists(button => button.Object.Name == "Allow"));
        run.Press(Scenes.FindAll<Button>().Single(button => button.Object.Name == "Allow"));
        run.WaitForMap();
        run.Quit();

        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(run.DataFolder, JsonPreferences.FileName)))!;
        // GetValueOrDefault turns a missing key into null, so a renamed key shows up as a
        // difference in the tuple.
        Assert.Equal(
            ("1", "1", "5.6.1", false),
            (stored.GetValueOrDefault("cons"), stored.GetValueOrDefault("conscmp"), stored.GetValueOrDefault("consver"),
                stored.ContainsKey("consatt")));
    }
}
