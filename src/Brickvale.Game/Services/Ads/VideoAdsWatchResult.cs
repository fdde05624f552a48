namespace Brickvale.Game;

/// <summary>How the watching of an ad ended, as analytics hears it.</summary>
internal static class VideoAdsWatchResult
{
    public const string Watched = "watched";
    public const string Clicked = "clicked";
    public const string Canceled = "canceled";
}
