/*
 * Builds the analytics events and hands them to the platform's service. Each public sender picks a
 * name and its key and value pairs, often through LevelInfo, EventInfo, AddCommonInfo or
 * SendAdEvent, and all of them pass through Send, which turns the pairs into JSON text. Player
 * figures and the connection state are read at the moment of sending, so a caller should update
 * PlayerData first if the event is to show the change.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Parameter = (string Key, object Value);

namespace Brickvale.Game;

/// <summary>
/// Every event of the main analytics service. Names, keys, their order and the forms of values are a contract with the back end.
/// </summary>
internal static class AppMetricaEvents
{
    /// <summary>
    /// With 0 or 1 attempts made the reason is "new_player", from 2 on it is "retry".
    /// </summary>
    private const int NewPlayerRateAttempts = 2;

    private static IAnalytics Analytics => Platform.Get<IAnalytics>();

    private static PlayerData Player => PlayerData.Instance;

    private static int OpenRegionsCount => Player.GetUnlockedRegionsCount();

    /// <summary>Runs once when the application loads, before the first scene.</summary>
    public static void Activate() => Analytics.Activate(
        Platform.Get<ServiceKeys>().AnalyticsApiKey,
        new(FirstActivationAsUpdate: !IsFirstLaunch(), LocationTracking: false, SessionTimeout: TimeSpan.FromSeconds(300)));

    /// <summary>
    /// Judged by the saved tiles, so it holds only until the first one is recorded. Activate passes
    /// the negation: a save that already has tiles is activated as an update.
    /// </summary>
    public static bool IsFirstLaunch() => Player.TileDatas.Count == 0;

    public static void SendLevelStartEvent(int levelId, int regionId)
    {
        Send("level_start", LevelInfo(levelId, regionId));
        // Level start and finish ask the service to send its buffer at once; the other events
        // leave the timing to it.
        Analytics.SendEventsBuffer();
    }

    public static void SendLevelEndEvent(int levelId, int regionId)
    {
        // The extra pairs go after the shared ones, as the order of keys is part of the contract.
        Send("level_finish", [.. LevelInfo(levelId, regionId), ("result", "win"), ("progress", 100)]);
        Analytics.SendEventsBuffer();
    }

    public static void SendOpenRegionEvent(int region, int levelId) =>
        Send("open_region", AddCommonInfo(("level_id", levelId), ("region", region)));

    public static void SendPerkUnlockEvent(int perkId, string perkCaption, int perkCount) =>
        Send("perk_upgraded", AddCommonInfo(("perk_id", perkId), ("perk_name", ProcessString(perkCaption)), ("perks_count", perkCount)));

    /// <summary>
    /// Any mode other than Idle is reported as "arcade".
    /// </summary>
    public static void SendModeToggle(GameMode gameMode) => Send("mode_changed", ("mode", gameMode == GameMode.Idle ? "idle" : "arcade"));

    public static void BuildArcadeArea(string areaId) => Send("arcade_area_built", ("area_id", ProcessString(areaId)));

    public static void OrderCompleted(string orderId) => Send("order_completed", ("order_id", orderId));

    /// <summary>
    /// Stage 3 is sent twice over, as "3" and as "stage_3".
    /// </summary>
    public static void SendTutorialStage(int stage) => Send("tutorial", ("stepNumber", stage), ("step", $"stage_{stage}"));

    public static void SendRateUs(int rateResult) => Send(
        "rate_us", ("show_reason", Player.RateUsAttempts < NewPlayerRateAttempts ? "new_player" : "retry"), ("rate_result", rateResult));

    public static void SendNotificationEvent() => Send("notification", ("notification_id", "unactivity"));

    public static void SendLBEStartEvent(string levelName, float progress) => Send("lbe_event_start", EventInfo(levelName, progress));

    public static void SendLBEEndEvent(string levelName, float progress, bool completed) =>
        Send("lbe_event_end", [.. EventInfo(levelName, progress), ("result", completed ? "completed" : "return_to_menu")]);

    public static void SendVideoAdsAvailable(AdType adType, string placement, bool result) =>
        SendAdEvent("video_ads_available", adType, placement, result ? "success" : "not_available");

    public static void SendVideoAdsStarted(AdType adType, string placement, bool result) =>
        SendAdEvent("video_ads_started", adType, placement, result ? "start" : "cancel");

    /// <param name="result">One of <see cref="VideoAdsWatchResult"/>.</param>
    public static void SendVideoAdsWatch(AdType adType, string placement, string result) =>
        SendAdEvent("video_ads_watch", adType, placement, result);

    /// <summary>
    /// Only 1 to 4 have texts of their own; 0 and any other number give "win".
    /// </summary>
    public static string GetLevelResult(int result) => result switch
    {
        1 => "lose",
        2 => "restart",
        3 => "return_to_menu",
        4 => "skip_level",
        _ => "win",
    };

    /// <summary>
    /// A format added to AdType is reported as "interstitial" until it gets a case here.
    /// </summary>
    private static string GetAdType(AdType adType) => adType switch
    {
        AdType.Rewarded => "rewarded",
        AdType.Banner => "banner",
        _ => "interstitial",
    };

    /// <summary>
    /// Level 3 in region 12 is named "03_12"; longer numbers keep all their digits. The level
    /// number and the level count both carry the count of open regions, not the level's id.
    /// </summary>
    private static Parameter[] LevelInfo(int levelId, int regionId) =>
    [
        ("level_number", OpenRegionsCount),
        ("level_name", $"{levelId:00}_{regionId:00}"),
        ("level_count", OpenRegionsCount),
        ("level_diff", "medium"),
        ("level_loop", "1"),
        ("level_random", "0"),
        ("level_type", "normal"),
        ("game_mode", "classic"),
    ];

    /// <summary>
    /// Progress is a fraction sent as a whole percentage: .456 becomes 46. An exact half goes to
    /// the even neighbour, so .125 gives 12.
    /// </summary>
    private static Parameter[] EventInfo(string levelName, float progress) =>
        [("level_name", ProcessString(levelName)), ("progress", (int)MathF.Round(progress * 100))];

    /// <summary>
    /// The event's own pairs come first, followed by the player's state.
    /// </summary>
    private static Parameter[] AddCommonInfo(params Parameter[] parameters) =>
    [
        .. parameters,
        ("open_tiles_count", Player.TileDatas.Count(tile => tile.Unlocked)),
        ("open_regions_count", OpenRegionsCount),
        ("money", Player.Money),
        ("gem", Player.PerkMoney),
    ];

    private static void SendAdEvent(string name, AdType adType, string placement, string result) => Send(
        name,
        ("ad_type", GetAdType(adType)),
        ("placement", placement),
        ("result", result),
        ("connection", Platform.Get<IDevice>().IsOnline ? 1 : 0));

    private static void Send(string name, params Parameter[] parameters) => Analytics.ReportEvent(name, DictionaryToJson(parameters));

    /// <summary>
    /// Turns "Sea Port" into "sea_port". The invariant form gives the same result whatever the
    /// device's language, so one name isn't split into several in reports.
    /// </summary>
    private static string ProcessString(string text) => text.Replace(' ', '_').ToLowerInvariant();

    /// <summary>Every value travels as a quoted text, numbers too.</summary>
    private static string DictionaryToJson(Parameter[] parameters) =>
        "{" + string.Join(',', parameters.Select(parameter => $"{Quote(parameter.Key)}: {Quote(parameter.Value)}")) + "}";

    // The relaxed encoder escapes what JSON demands and leaves the letters of other languages as they are.
    private static string Quote(object value)
    {
        // The invariant culture keeps 1.5 from becoming "1,5" on some devices. A null value ends
        // as an empty text.
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        // Keys and values are both escaped here, so a quotation mark or a line break in a name
        // can't break the JSON.
        return $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
    }
}
