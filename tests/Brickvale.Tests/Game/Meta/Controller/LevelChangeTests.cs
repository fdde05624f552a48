/*
 * Checks how the game moves between levels: forward through the catalog, onward from the arcade,
 * and back to the very start. A level change replaces the map and takes time, so the tests wait
 * for the map or the new level id before they compare. Progress is read from the shared Player,
 * and a restart shows whether it was also saved.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class LevelChangeTests
{
    private static GameManager Game => GameManager.Instance;

    [Fact]
    public void An_unknown_level_starts_the_first_and_the_last_is_followed_by_the_first()
    {
        using var game = Start(player => player.CurrentLevelId = 404);
        // Counting begins after the game has started, so the first level's own start is left out
        // and the count equals the number of moves.
        var starts = TestIsle.Count(InGameEvents.LevelInitialized);
        var arcade = Scenes.Find<OrderPlaces>();
        int levels = LevelCatalog.Levels.Count;
        Assert.Equal(1, Gameplay.LevelId);

        for (int played = 1; played <= levels; played++)
        {
            (Player.CompletedOrdersToClaimMetaTruck, Player.NeededOrdersToClaimMetaTruck) = (2, 5);
            Game.GoToNextLevel();
            game.WaitForMap();

            // Wraps at the end: with 3 levels, played 1, 2 and 3 expect levels 2, 3 and 1.
            int expected = played % levels + 1;
            Assert.Equal((expected, expected, played), (Gameplay.LevelId, Player.CurrentLevelId, starts()));
            Assert.Equal((0, 1), (Player.CompletedOrdersToClaimMetaTruck, Player.NeededOrdersToClaimMetaTruck));
            Assert.Single(Scenes.FindAll<MapBase>());
            // The map is replaced but the arcade is not, hence the comparison by reference with
            // the instance found before the loop.
            Assert.Same(arcade, Assert.Single(Scenes.FindAll<OrderPlaces>()));
        }
    }

    [Fact]
    public void A_level_completed_from_the_arcade_leads_to_a_map_that_takes_input()
    {
        using var game = TestIsle.Start(completed: 7);
        game.BoardYacht();
        game.Press(Ui.BottomMenuBarUi.ArcadeTab.Button);
        game.WaitUntil(() => Ui.CompleteLevelUi.IsShown);

        game.DismissRewardWindows();
        game.WaitForMap();

        Assert.Equal((2, GameMode.Idle), (Gameplay.LevelId, Game.CurrentGameMode));
    }

    [Fact]
    public void Starting_over_forgets_all_progress_for_good_but_not_settings_skipits_or_the_tutorial()
    {
        using var game = Start(player =>
        {
            SaveProgress(2, 6);
            (player.Money, player.PerkMoney, player.IdleArcadeMoney) = (1_000_000, 500, 500);
            (player.PermanentIncome, player.IncomeUpgradeLevel, player.Skipits, player.SoundOn) = (9000, 7, 3, false);
            player.AddMetaTruckCount(2);
            player.AddPerkLevel(1);
        });
        game.Wait(5);

        Game.GoToFirstLevel();
        game.WaitUntil(() => Gameplay.LevelId == 1);
        // Compared as soon as the level changes, before waiting for the map gives income time to
        // alter the balance.
        Assert.Equal(Gameplay.InitialMoney, Player.Money);
        game.WaitForMap();
        Assert.Equal(("0", "0"), (Ui.CurrenciesUi.KeysText.Text, Ui.CurrenciesUi.PerkCurrencyText.Text));
        // Reloads from the save, so the checks below fail if the reset was made only in memory.
        game.Restart();

        Assert.Equal((1, 1, 0), (Gameplay.LevelId, Player.GetUnlockedRegionsCount(), Player.GetMetaTrucksCount()));
        Assert.Equal((0, 1, 0), (Player.PermanentIncome, Player.IncomeUpgradeLevel, PerksManager.Instance.GetPerksLevelsCount()));
        Assert.Equal(0, Player.PerkMoney + Player.IdleArcadeMoney);
        Assert.Equal((3, false, TutorialOver), (Player.Skipits, Player.SoundOn, Player.TutorialStage));
    }
}
