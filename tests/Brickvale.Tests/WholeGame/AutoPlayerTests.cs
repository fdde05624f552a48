/*
 * Lets an AutoPlayer play one level in a GameRun, then judges the PlayLog it filled: which
 * milestones were reached, at what time, and how long the longest wait was.
 */
namespace Brickvale.Tests;

public class AutoPlayerTests
{
    [Fact]
    public void A_new_player_without_ads_finishes_the_tutorial_and_the_first_level_at_the_intended_pace()
    {
        using var game = new GameRun();
        var log = new PlayLog();

        new AutoPlayer(game, log).Play(levels: 1);

        Milestone[] expected =
        [
            Milestone.FirstTile, Milestone.FirstRegion, Milestone.ArcadeUnlocked, Milestone.FirstPerk, Milestone.EventMap,
            Milestone.TutorialOver, Milestone.Level(1),
        ];
        Assert.Empty(expected.Except(log.Reached.Keys));
        Assert.All(log.Reached, reached => Assert.True(reached.Key.IsMetAt(reached.Value)));
        // The lower bound of 1 makes a log without any real wait fail too.
        Assert.InRange(log.LongestWaits[1], 1, Milestone.LongestWaitAllowed(1));
    }
}
