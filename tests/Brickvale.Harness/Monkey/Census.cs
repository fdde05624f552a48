namespace Brickvale.Harness;

/// <summary>How much of everything the running game holds at one moment.</summary>
internal sealed record Census(int LevelId, int Components, int Tweens, int Routines, int Handlers, int Kilobytes)
{
    private const int Quarters = 4, FewestPerQuarter = 3;

    /// <summary>Each figure, with the rise that filling the map and the yard can account for.</summary>
    private static readonly (string Name, Func<Census, int> Of, int Slack)[] Figures =
    [
        (nameof(Components), census => census.Components, 2000),
        (nameof(Tweens), census => census.Tweens, 60),
        (nameof(Routines), census => census.Routines, 10),
        (nameof(Handlers), census => census.Handlers, 150),
        (nameof(Kilobytes), census => census.Kilobytes, 8000),
    ];

    public static Census Take() => new(
        GameRun.Gameplay.LevelId,
        Scenes.FindAll<Component>(includeInactive: true).Count,
        Tween.ActiveCount,
        Routine.RunningCount,
        EventBus.HandlerCount,
        (int)(GC.GetTotalMemory(forceFullCollection: true) / 1024));

    /// <summary>
    /// The figures whose low-water mark rose in every quarter of the time spent on one level, and by more than their slack. Levels differ
    /// in size, so each is judged by itself.
    /// </summary>
    public static IEnumerable<string> SteadyGrowth(IEnumerable<Census> series) =>
        from level in series.GroupBy(census => census.LevelId)
        let perQuarter = level.Count() / Quarters
        where perQuarter >= FewestPerQuarter
        from figure in Figures
        let lows = level.Chunk(perQuarter).Take(Quarters).Select(quarter => quarter.Min(figure.Of)).ToList()
        where lows[^1] - lows[0] > figure.Slack && lows.Zip(lows.Skip(1)).All(pair => pair.First < pair.Second)
        select $"{figure.Name} on level {level.Key}: {string.Join(", ", lows)}";
}
