/*
 * Checks what the game writes to its analytics journal, a file with one JSON object per line in
 * the run's data folder. The static send methods write through the running game, and the tests
 * read the result back, either as raw lines or through the run's AnalyticsEvents. xUnit builds a
 * new instance for each test, so no test sees another's run or journal, and Dispose ends the run
 * afterwards. The test of the size cap opens a second, small journal over the same folder.
 */
using System.Text.Json.Nodes;
using Brickvale.Desktop;
using static Brickvale.Game.AppMetricaEvents;

namespace Brickvale.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Expected parameters are written as name=value pairs split by spaces, so a value here can
    /// hold neither a space nor an equals sign.
    /// </summary>
    private const string Level = "level_number=2 level_name=03_12 level_count=2 level_diff=medium level_loop=1 "
        + "level_random=0 level_type=normal game_mode=classic";

    /// <summary>
    /// The money lies above long.MaxValue, so a detour through long or double would lose digits.
    /// </summary>
    private const string Common = "open_tiles_count=1 open_regions_count=2 money=12345678901234567890 gem=7";

    private readonly GameRun _run = GameRun.Empty();

    private string JournalPath => Path.Combine(_run.DataFolder, AnalyticsJournal.FileName);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryEventGoesOutInItsExactWireForm()
    {
        var player = GameRun.Player;
        (player.Money, player.PerkMoney, player.RateUsAttempts) = (12345678901234567890, 7, 2);
        player.UnlockTile(1, default);
        player.UnlockRegion(1, 1);
        player.UnlockRegion(2, 1);
        // Fetching the data of a third region without unlocking it must not raise
        // open_regions_count above 2.
        player.GetRegionData(2, 2);

        (Action Send, string Name, string Parameters)[] events =
        [
            (() => SendLevelStartEvent(3, 12), "level_start", Level),
            (() => SendLevelEndEvent(3, 12), "level_finish", $"{Level} result=win progress=100"),
            (() => SendOpenRegionEvent(5, 3), "open_region", $"level_id=3 region=5 {Common}"),
            (() => SendPerkUnlockEvent(4, "Double Income", 9), "perk_upgraded",
                $"perk_id=4 perk_name=double_income perks_count=9 {Common}"),
            (() => SendModeToggle(GameMode.Idle), "mode_changed", "mode=idle"),
            (() => SendModeToggle(GameMode.RomanticEvent), "mode_changed", "mode=arcade"),
            (() => BuildArcadeArea("Saw Mill"), "arcade_area_built", "area_id=saw_mill"),
            (() => OrderCompleted("Order_1"), "order_completed", "order_id=Order_1"),
            (() => SendTutorialStage(6), "tutorial", "stepNumber=6 step=stage_6"),
            (() => SendRateUs(6), "rate_us", "show_reason=retry rate_result=6"),
            (SendNotificationEvent, "notification", "notification_id=unactivity"),
            (() => SendLBEStartEvent("Île Verte", .125f), "lbe_event_start", "level_name=île_verte progress=12"),
            (() => SendLBEEndEvent("a", .375f, false), "lbe_event_end", "level_name=a progress=38 result=return_to_menu"),
            (() => SendVideoAdsAvailable(AdType.Rewarded, "p", true), "video_ads_available",
                "ad_type=rewarded placement=p result=success connection=1"),
            (() => SendVideoAdsStarted((AdType)9, "p", false), "video_ads_started",
                "ad_type=interstitial placement=p result=cancel connection=1"),
            (() => SendVideoAdsWatch(AdType.Banner, "p", "watched"), "video_ads_watch",
                "ad_type=banner placement=p result=watched connection=1"),
        ];
        // Among the cases above, halves round to the even number, .125 giving 12 and .375 giving
        // 38, and the undefined ad type 9 goes out as interstitial.
        foreach (var (send, name, parameters) in events)
        {
            send();
            // Spaces are replaced first, because the second replacement brings in spaces of its
            // own: a=1 b=2 becomes {"a": "1","b": "2"}.
            string json = "{\"" + parameters.Replace(" ", "\",\"").Replace("=", "\": \"") + "\"}";
            // Only the end of the line is compared, which leaves open what stands before the event
            // name.
            Assert.EndsWith($"\"event\":\"{name}\",\"parameters\":{json}}}", File.ReadLines(JournalPath).Last());
        }
    }

    [Fact]
    public void AValueCannotBreakOutOfItsQuotes()
    {
        const string hostile = "a\",\"b\": \"\\\n";
        OrderCompleted(hostile);
        // Unescaped, the text would close its string and add a second property b, and the inner
        // Single would fail.
        Assert.Equal(hostile, (string?)Assert.Single(Assert.Single(_run.AnalyticsEvents("order_completed")).AsObject()).Value);
    }

    [Fact]
    public void OnlyASaveWithTilesIsActivatedAsAnUpdate()
    {
        Activate();
        GameRun.Player.UnlockTile(1, default);
        Activate();
        Assert.Equal([false, true], _run.AnalyticsEvents("activate").Select(report => (bool)report["as_update"]!));
    }

    [Fact]
    public void TheJournalKeepsItsNewestLinesWholeWithinItsCap()
    {
        var journal = new AnalyticsJournal(_run.DataFolder, maxBytes: 2000);
        for (int i = 0; i < 100; i++)
        {
            journal.Append("test", "count", ("i", i));
            Assert.InRange(new FileInfo(JournalPath).Length, 1, 2000);
        }
        // Parse throws on a line that was cut in half, and the check below wants an unbroken run
        // up to 99: with 20 lines kept, 80 to 99.
        int[] kept = [.. File.ReadLines(JournalPath).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["i"]!)];
        Assert.InRange(kept.Length, 10, 30);
        Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenCostsOneWarning()
    {
        // A directory in the file's place makes the writes fail, and the second failure must not
        // be logged again.
        Directory.CreateDirectory(JournalPath);
        SendNotificationEvent();
        SendNotificationEvent();
        Assert.Single(_run.LogLines, line => line.Contains(AnalyticsJournal.FileName));
    }
}
