/*
 * Follows a finished land builder map from its last tile to the payout and back to the city map.
 * Maps are either laid tile by tile or prepared as nearly empty saves that already count as
 * finished. Gains are measured as differences in money and Skipits around the claim, with money in
 * units of TileCost. The usual payout is three tile prices, an ad raises it to fifteen, and
 * reaching the target adds a Skipit.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class LandBuilderRewardTests : IDisposable
{
    private readonly GameRun _game = Start(player => GiveLandBuilderKeys(player));

    private static LandBuilderRewardUi Reward => Ui.LandBuilderRewardUi;

    /// <summary>
    /// Serves as the unit of money in these tests. GainsSince divides by it in whole numbers, so a
    /// gain of 3.4 prices counts as 3 and small income does no harm as long as it stays below one
    /// price.
    /// </summary>
    private static BigInteger TileCost => GameplayManager.Instance.GetSafeRewards()[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_thoughtful_map_pays_money_and_a_skipit_once_however_often_claim_is_pressed()
    {
        _game.EnterLandBuilder();
        _game.LayTilesThoughtfully();
        _game.WaitForLandBuilderReward();
        // The score in the game must equal the one that the plan works out without it, so a
        // difference between the two sets of rules shows up here.
        Assert.Equal(LandBuilderPlan.Play(LandBuilder.CurrentLevel!, (plan, tile) => plan.BestMove(tile)), Player.LandBuilderCurrentPoints);
        Assert.Same(GameManager.Instance.RomanticEventCompleteCamera, Camera.Main!.Object.Get<CameraBrain>()!.Live);
        Assert.True(Reward.SkipitsGo.IsActive);
        // Read just before the claim, so income earned while laying the tiles is not counted.
        var before = (Player.Money, Player.Skipits);

        _game.Press(Reward.ClaimButton);
        // After the regular press come a raw tap at the same place and a direct call. Neither may
        // pay or report a second time.
        _game.Tap(Reward.ClaimButton.Rect.ToScreen());
        Reward.ClaimReward();

        Assert.Equal((3, 1), GainsSince(before));
        Assert.Equal("completed", (string?)Assert.Single(_game.AnalyticsEvents("lbe_event_end"))["result"]);
        _game.WaitForMapAfterLandBuilder();
        _game.EnterLandBuilder();
        Assert.Equal(("1/13", "0"), (Ui.LandBuilderProgressUi.TilesCountText.Text, Ui.LandBuilderProgressUi.ProgressText.Text));
        // The second entry is a new game, so it reports a start of its own with the same level and
        // progress as the first.
        Assert.Equal(["first_fields 8", "first_fields 8"],
            _game.AnalyticsEvents("lbe_event_start").Select(report => $"{report["level_name"]} {report["progress"]}"));
    }

    /// <summary>
    /// Straight lines in three directions stretch the map as far as it goes, which is the hardest
    /// case for the camera that has to show it whole.
    /// </summary>
    [Theory]
    [InlineData("kings_valley", 1, 0)]
    [InlineData("kings_valley", 0, -1)]
    [InlineData("first_fields", -1, 1)]
    public void A_careless_line_of_tiles_is_seen_whole_and_earns_no_skipit(string levelId, int stepX, int stepZ)
    {
        Player.LandBuilderLevelId = levelId;
        _game.EnterLandBuilder();
        // NextTile becomes null after the last tile, which ends the loop. Tile i goes i steps from
        // the centre and is never turned.
        for (int i = 1; LandBuilder.NextTile is not null; i++) _game.LayTile(new(new(i * stepX, i * stepZ), Turns: 0, Points: 0));
        _game.WaitForLandBuilderReward();

        var camera = Camera.Main!;
        // Each tile's centre must lie between .02 and .98 of the view in both directions, so none
        // sits right at the border.
        Assert.All(LandBuilder.Board.Tiles.Values.Where(cell => cell.CurrentTile.IsTile), cell => Assert.True(
            new Rect(new(.02f), new(.96f)).Contains(camera.WorldToViewportPoint(cell.CurrentTile.Position).XY())));
        // The ground seen at the screen's corner must lie in front of the camera and within its
        // far distance, or the ground would be cut off there.
        Assert.InRange(camera.WorldToViewportPoint(camera.ScreenToGround(Screen.Size)).Z, 0, camera.Far);

        Assert.False(Reward.SkipitsGo.IsActive);
        var before = (Player.Money, Player.Skipits);
        _game.Press(Reward.ClaimButton);
        Assert.Equal((3, 0), GainsSince(before));
    }

    [Fact]
    public void Leaving_just_after_the_last_tile_keeps_the_reward_for_the_next_visit()
    {
        _game.EnterLandBuilder();
        _game.LayTilesThoughtfully();

        _game.LeaveLandBuilder();
        // Long enough for a reward still under way to appear over the map, which it may not.
        _game.Wait(3);
        Assert.False(Reward.IsShown);
        Assert.Equal("return_to_menu", (string?)Assert.Single(_game.AnalyticsEvents("lbe_event_end"))["result"]);

        _game.EnterLandBuilder();
        _game.WaitForLandBuilderReward();
        Assert.True(CanPress(Reward.ClaimButton));
    }

    [Fact]
    public void The_reward_is_written_out_in_full_and_an_ad_pays_five_times_as_much_without_another_tap()
    {
        var level = EventSchedule.Scheduler.Events[0].Levels[0];
        // Saves only the first tile but sets the index to the end of the list, so the map opens as
        // finished without points. That leaves the plain reward of three prices and no Skipit.
        Player.PlaceLandBuilderTile(default, level.FirstTile.TileId, 0);
        (Player.LandBuilderNextTileIndex, Player.LandBuilderTutorialShown) = (level.TileList.Count, true);
        GiveLandBuilderKeys(Player, 15);
        _game.EnterLandBuilder();
        _game.WaitForLandBuilderReward();
        Assert.Equal($"+{3 * TileCost}{MoneyReward.CoinIcon}", Reward.CoinRewardText.Text);
        var before = (Player.Money, Player.Skipits);

        _game.Press(Reward.ClaimX2Button.Button);
        _game.WatchAd();
        // Five times three tile prices. From here on nothing is pressed: the way back to the map
        // follows by itself.
        Assert.Equal($"+{15 * TileCost}{MoneyReward.CoinIcon}", Reward.CoinRewardText.Text);
        _game.WaitForMapAfterLandBuilder();

        Assert.Equal((15, 0), GainsSince(before));
    }

    [Fact]
    public void Leaving_at_once_keeps_the_rules_card_off_the_map()
    {
        _game.Press(Ui.ChangeModeButtonUi, "Enter");
        // Leaves at the first moment that Back can be pressed, when the rules card may still be on
        // its way.
        _game.WaitUntil(() => CanPress(ButtonOf(Ui.LandBuilderProgressUi, "Back")));

        _game.LeaveLandBuilder();

        Assert.False(Ui.LandBuilderTutorialUi.IsShown);
    }

    /// <summary>Money counts in whole tile prices, since the map's income trickles in meanwhile.</summary>
    private static (int TilePrices, int Skipits) GainsSince((BigInteger Money, int Skipits) before) =>
        ((int)((Player.Money - before.Money) / TileCost), Player.Skipits - before.Skipits);
}
