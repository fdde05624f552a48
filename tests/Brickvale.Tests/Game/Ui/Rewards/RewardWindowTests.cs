/*
 * Opens the reward windows for buildings, regions, hubs and levels, and checks what they show,
 * what they pay and that a second claim adds nothing. Most tests start a fresh game, while those
 * about hubs and levels use StartOnAFinishedLevel, which prepares a save and restarts on it.
 * Expected sums come from the same gameplay tables as the game's own, through IncomeOf.
 * ClaimTwiceWithGameTimeStopped measures a payment by comparing the balance before and after.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class RewardWindowTests
{
    private const int BuildingLevel = 2;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    [Fact]
    public void ANewBuildingShowsItsStarsAndPaysOnceHoweverOftenClaimed()
    {
        using var run = Start();
        var window = Ui.ResourceUnlockUi;
        GameManager.Instance.ShowUnlockResourcesUi(Icons.Home, Icons.Crate, "Barn", 500, 2, 5);
        Assert.Equal([true, true, false, false, false], window.LevelStars.Select(star => star.IsActive));

        // The helper presses the button and then calls the claim handler directly, which gets past
        // a button that has been disabled.
        Assert.Equal(500, ClaimTwiceWithGameTimeStopped(run, window.ClaimButton, window.OnClaimReward));
        Assert.True(GameManager.Instance.UpdatePlayerInput);
    }

    [Fact]
    public void ARegionPaysFourTilePricesOnce()
    {
        using var run = Start();
        var window = Ui.CompleteRegionRewardUi;
        GameManager.Instance.ShowCompleteRegionRewardUi();

        Assert.Equal(4 * Gameplay.GetTileCost(), ClaimTwiceWithGameTimeStopped(run, window.ClaimButton, window.OnClaim));
        Assert.False(window.IsShown);
    }

    [Fact]
    public void AMultipliedRewardStopsAtTheLimitInsteadOfTurningIntoADebt()
    {
        using var run = Start(player => player.Skipits = 1);
        // Ten times 300,000,000 is 3,000,000,000, above the int limit of 2,147,483,647. Wrapped
        // around, it would be -1,294,967,296.
        GameManager.Instance.ShowUnlockResourcesUi(Icons.Home, Icons.Crate, "Barn", 300_000_000, 1, 5);
        run.DismissRewardWindows(watchAds: true);
        Assert.True(Player.Money >= int.MaxValue);
    }

    [Fact]
    public void AHubAddsTheIncomeOfItsSuppliersBeforeItCanBeClaimed()
    {
        using var run = StartOnAFinishedLevel(1);
        var window = Ui.HubUnlockUi;
        var suppliers = Gameplay.GetAllProducingBuisinessIconsForCurrentProgression(1);
        GameManager.Instance.ShowHubUnlockUi(1, Icons.Home, Icons.Crate, "Farmhouse", 100, 1, 5);
        // At this point the count-up has not added a supplier yet, so the reward is still the base
        // of 100 and the button stays locked.
        run.Wait(.9f);
        Assert.Equal((100, false), (window.Reward, CanPress(window.ClaimButton)));

        run.WaitUntil(() => CanPress(window.ClaimButton));
        Assert.NotEmpty(suppliers);
        Assert.Equal(suppliers.Select(building => building.UIImage), ShownIcons(window.CountUp));
        Assert.Equal(100 + suppliers.Sum(IncomeOf), window.Reward);
    }

    [Fact]
    public void ALevelTurnsItsHubsSharesIntoPermanentIncomeOnce()
    {
        using var run = StartOnAFinishedLevel(1);
        var window = Ui.CompleteLevelUi;
        int hubs = Gameplay.GetAllProducingBuisinessHubs().Count;
        // Each hub gets a whole share, so the remainder of the division is lost. With 3 hubs and
        // an income of 100 the share is 33 and 99 is counted, which gives 218 after the factor 2.2
        // and rounding up.
        int counted = Gameplay.GetAllProducingBuisinesses().Sum(IncomeOf) / hubs * hubs;
        window.ShowView();
        run.WaitUntil(() => CanPress(window.ContinueButton));
        Assert.Equal(hubs, ShownIcons(window.CountUp).Count());

        run.Press(window.ContinueButton);
        // Calling the handler again after the press must neither add the income twice nor skip a
        // level.
        window.GoToNextLevel();
        run.WaitForMap();
        Assert.Equal(((int)MathF.Ceiling(counted * 2.2f), 2), (Player.PermanentIncome, Gameplay.LevelId));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoBuildingGoesUncountedForWantOfASlot(int levelId)
    {
        using var run = StartOnAFinishedLevel(levelId);
        // The count-up has a fixed list of icons, so a level with more hubs than icons would leave
        // some out. The lower bound of 1 also rules out an empty level.
        Assert.InRange(Gameplay.GetAllProducingBuisinessHubs().Count, 1, Ui.CompleteLevelUi.CountUp.IconsList.Count);
        Assert.All(Gameplay.GetMapProgressionWithFarm(), step => Assert.InRange(
            Gameplay.GetAllProducingBuisinessIconsForCurrentProgression(step.RegionIds[0]).Count,
            1,
            Ui.HubUnlockUi.CountUp.IconsList.Count));
    }

    [Fact]
    public void TheProgressBarFollowsTheRegionsAndMovesOnToTheNextStep()
    {
        using var run = Start();
        var bar = Ui.MapProgressionWithFarmsUi;
        var steps = Gameplay.GetMapProgressionWithFarm();
        var regions = steps[0].RegionIds;

        Complete(regions.Take(1));
        Assert.Equal((1f / regions.Count, "1"), (bar.ProgressionSlider.Value, bar.HubNumberText.Text));

        Complete(regions);
        // Finishing the last region of a step empties the slider and moves on to the second hub,
        // so a full bar is not what remains on screen.
        Assert.Equal((0, "2", 1), (bar.ProgressionSlider.Value, bar.HubNumberText.Text, bar.CanvasGroup.Alpha));
        Assert.Same(steps[1].CurrentBiomImage, bar.CurrentBiomImage.Sprite);

        Complete(steps.SelectMany(step => step.RegionIds));
        Assert.False(bar.IsShown);

        void Complete(IEnumerable<int> ids)
        {
            // Tiles are opened directly instead of being bought, so the bar is told to update by
            // hand and then given time to settle.
            foreach (var tile in ids.SelectMany(Gameplay.GetTilesByRegionId)) tile.InitialOpen();
            bar.UpdateInformation(false);
            run.Wait(3.2f);
        }
    }

    private static IEnumerable<Sprite?> ShownIcons(BuildingCountUp countUp) =>
        countUp.IconsList.Where(icon => icon.Object.IsActive).Select(icon => icon.Sprite);

    private static int IncomeOf(EnvironmentBase building) => Gameplay.GetProducingCostWithoutBonus(building.EnvironmentId, BuildingLevel);

    /// <summary>All buildings stand, and all are at <see cref="BuildingLevel"/>.</summary>
    private static GameRun StartOnAFinishedLevel(int levelId)
    {
        // The first start only loads the level, because its number of regions can be read from
        // Gameplay only then. The second save marks them all as completed, and the restart builds
        // the map from it.
        var run = Start(_ => SaveProgress(levelId, 0));
        SaveProgress(levelId, Gameplay.GetMapProgressionWithFarm().Sum(step => step.RegionIds.Count));
        run.Restart();
        // Levels are set after the restart, on the player data that the running game uses.
        foreach (var building in Gameplay.GetAllProducingBuisinesses())
            Player.CreateEnvironmentData(building.EnvironmentId, levelId, Gameplay.GetSectionIndexByRegionId(building.RegionId)).Level =
                BuildingLevel;
        return run;
    }

    /// <summary>With game time stopped the map earns nothing, so what comes in is the reward alone.</summary>
    private static BigInteger ClaimTwiceWithGameTimeStopped(GameRun run, Button button, Action claim)
    {
        Time.Scale = 0;
        run.Wait(.3f);
        var before = Player.Money;
        run.Press(button);
        claim();
        // Nothing may have come in right after the two claims. The reward arrives during the wait
        // that follows, even with game time at a standstill.
        Assert.Equal(before, Player.Money);
        run.Wait(1.6f);
        return Player.Money - before;
    }
}
