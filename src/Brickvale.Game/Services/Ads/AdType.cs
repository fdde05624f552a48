/*
 * Names the ad formats, which AppMetricaEvents turns into reported texts.
 */
namespace Brickvale.Game;

internal enum AdType
{
    Interstitial,
    Rewarded,
    Banner,
}
