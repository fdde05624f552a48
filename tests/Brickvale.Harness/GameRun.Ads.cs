using System.Text.Json.Nodes;
using Brickvale.Desktop;

namespace Brickvale.Harness;

internal sealed partial class GameRun
{
    /// <summary>The ad that covers the game, if one does.</summary>
    public AdPlacard? ShownAd => Platform.Find<IAdNetwork>() switch
    {
        LocalAds ads => ads.Showing,
        FlakyAds flaky => flaky.Local.Showing,
        _ => null,
    };

    /// <summary>Sits through the rewarded ad on the screen. Its reward has been granted when this returns.</summary>
    public void WatchAd()
    {
        if (ShownAd is not { IsRewarded: true }) throw new InvalidOperationException("No rewarded ad is showing.");
        WaitUntil(() => ShownAd is null, LocalAds.RewardedSeconds + 1);
        Step();
    }

    /// <summary>Closes the ad on the screen at once, which forgoes any reward, and waits until the asking window has got over it.</summary>
    public void CloseAd()
    {
        Press(ShownAd?.CloseButton ?? throw new InvalidOperationException("No ad is showing."));
        Wait(.25f);
    }

    /// <summary>The parameters of each report of an event to the main analytics service, over all launches of this run.</summary>
    public List<JsonNode> AnalyticsEvents(string name) =>
    [
        .. File.ReadLines(Path.Combine(DataFolder, AnalyticsJournal.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == LocalAnalytics.Name && (string?)line["event"] == name)
            .Select(line => line["parameters"]!),
    ];
}
