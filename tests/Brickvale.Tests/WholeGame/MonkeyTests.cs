/*
 * Looks for trouble that shows only after much play: a monkey presses at random from four starting
 * saves, and repeated rounds through modes and levels must not pile up components or handlers. The
 * other two tests check the detectors themselves, GetBackToMap and Census.SteadyGrowth, on made-up
 * trouble.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

/// <summary>Short runs of what the workshop's <c>monkey</c> command does for hours.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(nameof(StartingSave.Early))]
    [InlineData(nameof(StartingSave.Middle))]
    [InlineData(nameof(StartingSave.Late))]
    [InlineData(nameof(StartingSave.Last))]
    public void AMonkeyBreaksNothing(string save)
    {
        using var monkey = new Monkey(seed: 1, Enum.Parse<StartingSave>(save));

        monkey.Play(minutes: 5);

        // A monkey stuck behind one window would break nothing either, so it must also have
        // pressed enough.
        Assert.True(monkey.Pressed.Count > 5, "The monkey got nowhere.");
    }

    [Fact]
    public void AMapThatTakesNoInputIsNoticed()
    {
        using var run = Start();
        GameManager.Instance.DisableIdleInput();

        Assert.Throws<TimeoutException>(run.GetBackToMap);
    }

    [Fact]
    public void ASteadyRiseIsToldFromAStepOrABusyMinute()
    {
        // The first series climbs evenly from 100 to 690. The second jumps once, at minute 30, and
        // the third reaches 1280 but drops back to 100 every fifth minute, so neither counts as
        // growth.
        Assert.Single(Growth(minute => 100 + 10 * minute));
        Assert.Empty(Growth(minute => minute < 30 ? 100 : 900));
        Assert.Empty(Growth(minute => minute % 5 == 0 ? 100 : 20 * minute + 100));

        static IEnumerable<string> Growth(Func<int, int> handlersAt) =>
            Census.SteadyGrowth(Enumerable.Range(0, 60).Select(minute => new Census(1, 0, 0, 0, handlersAt(minute), 0)));
    }

    [Fact]
    public void RoundsThroughAllModesAndLevelsLeaveNothingBehind()
    {
        using var run = Start(player => GiveLandBuilderKeys(player));

        // The first round may create things that are kept for reuse, so only the later two are
        // compared.
        var (_, second, third) = (Round(), Round(), Round());

        Assert.Equal(second, third);

        (int Components, int Handlers) Round()
        {
            run.SwitchToArcade();
            run.GetBackToMap();
            run.EnterLandBuilder();
            run.GetBackToMap();
            // Goes from the last level down, so that each round ends on level 1, where the next
            // one begins.
            foreach (int levelId in Enumerable.Range(1, LevelCatalog.Levels.Count).Reverse())
            {
                GameManager.Instance.LoadSceneWithTransition(levelId);
                run.Wait(3);
            }
            var census = Census.Take();
            return (census.Components, census.Handlers);
        }
    }
}
