namespace Brickvale.Game;

/// <summary>The weekly land builder events.</summary>
internal sealed class LandBuilderScheduler
{
    public required IReadOnlyList<LandBuilderEvent> Events { get; init; }

    public IEnumerable<RomanticLevelInfo> AllLevels => Events.SelectMany(weekly => weekly.Levels);

    public RomanticLevelInfo? FindLevel(string id) => AllLevels.FirstOrDefault(level => level.Id == id);

    /// <summary>An event that returns every week, on a weekday counted from the player's first launch. All its times are local.</summary>
    internal sealed class LandBuilderEvent
    {
        public int DayFromFirstLaunch { get; init; }

        public int StartHour { get; init; } = 14;

        public int DurationInHours { get; init; } = 10;

        public required IReadOnlyList<RomanticLevelInfo> Levels { get; init; }

        public int EndHour => StartHour + DurationInHours;

        /// <summary>The same time of day on another weekday of the source's Monday-to-Sunday week.</summary>
        public static DateTime GetDay(DateTime source, DayOfWeek day) =>
            source.AddDays(DaysFromMonday(day) - DaysFromMonday(source.DayOfWeek));

        public DayOfWeek GetDayOfWeek() => PlayerData.Instance.FirstLaunchTime.AddDays(DayFromFirstLaunch).DayOfWeek;

        /// <summary>This week's event day at its first hour, with the minutes and seconds of now.</summary>
        public DateTime GetStartDate() => ThisWeekAt(StartHour);

        public DateTime GetEndDate() => ThisWeekAt(EndHour);

        /// <summary>The event is running now, and the player has completed no map since it began.</summary>
        public bool IsOpen()
        {
            // Counted from the full hour: with the minutes of now, a map completed in the first hour would be offered again.
            var (now, start) = (Clock.Now, GetStartDate().Date.AddHours(StartHour));
            return now.Date == start.Date && now.Hour >= StartHour && now.Hour < EndHour
                && PlayerData.Instance.LandBuilderLastLevelCompletionTime < start;
        }

        private static int DaysFromMonday(DayOfWeek day) => ((int)day + 6) % 7;

        private DateTime ThisWeekAt(int hour)
        {
            var day = GetDay(Clock.Now, GetDayOfWeek());
            return day.AddHours(hour - day.Hour);
        }
    }
}
