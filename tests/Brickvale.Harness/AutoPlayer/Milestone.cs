namespace Brickvale.Harness;

/// <summary>A step of a playthrough, and the minutes of game time between which the balance is meant to put it.</summary>
internal sealed record Milestone(string Name, float Earliest = 0, float Latest = float.PositiveInfinity)
{
    public static readonly Milestone FirstTile = new("first tile affordable", Latest: 0),
        FirstRegion = new("first region", Latest: 1),
        ArcadeUnlocked = new("arcade unlocked", 4, 10),
        FirstPerk = new("first perk", Latest: 20),
        EventMap = new("event map"),
        TutorialOver = new("tutorial over"),
        Campaign = new("whole campaign", 3 * 60, 6 * 60),
        PlayedAgain = new("arcade of a new game");

    public static Milestone Level(int level) => level == 1 ? new("level 1", 40, 90) : new($"level {level}");

    /// <summary>In seconds.</summary>
    public static float LongestWaitAllowed(int level) => level == 1 ? 60 : 180;

    public bool IsMetAt(float seconds) => seconds >= Earliest * 60 && seconds <= Latest * 60;
}
