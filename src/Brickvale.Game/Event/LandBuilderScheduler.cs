/*
 * Offers an empty list of events, and answers Sunday and the minimum date for an event whatever
 * its hours.
 */
namespace Brickvale.Game;

// PENDING
internal sealed class LandBuilderScheduler
{
    public IReadOnlyList<LandBuilderEvent> Events => [];

    public sealed record LandBuilderEvent(int StartHour, int DurationInHours, IReadOnlyList<RomanticLevelInfo> Levels)
    {
        public DayOfWeek GetDayOfWeek() => default;

        public DateTime GetStartDate() => default;
    }
}
