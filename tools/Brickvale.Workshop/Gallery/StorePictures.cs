/*
 * Composes one picture for each of the three modes: map, arcade and land builder. Each method
 * arranges a save that looks well under way, plays on for a while, then places the camera or the
 * harvester and snaps. The snaps are called map, arcade and event, without the prefix of the
 * picture names.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>
/// The README's pictures, each mode in mid-play. To renew them: <c>gallery docs/pictures --only store</c>, then <c>optipng</c>.
/// </summary>
internal sealed class StorePictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("store-map", Valley), new("store-arcade", Harvest), new("store-event", Island)];

    private static void Valley(Studio studio)
    {
        var game = studio.NewRun().Play(player =>
        {
            SaveProgress(1, completedRegions: 5);
            player.GetMetaTruckInfo(1).TrucksCount = 3;
            player.AddMoney(12_400);
        });
        game.OpenRegion(OfferedRegions[0].RegionId);
        game.Wait(13.6f);
        // Shows a quarter more land each way. It comes before Centre, which measures the ground
        // with the camera as it stands.
        Camera.Main!.OrthographicSize *= 1.25f;
        Centre(new(8.2f, 0, 9.1f));
        studio.Snap("map");
    }

    private static void Harvest(Studio studio)
    {
        var game = studio.NewRun().Play(player =>
        {
            player.WithEverythingBuilt()
                .WithOrder(1, ("planks", 12, 7), ("jam", 8, 5))
                .WithOrder(2, ("cheese", 30, 21), ("cake", 10, 4))
                .WithOrder(3, ("berries", 14, 9));
            player.GetArcadeUpgradeData(IdleArcadePlayerUpgrades.AreaId, "store").Level = 6;
            player.IdleArcadeMoney = 240;
            SaveProgress(1, completedRegions: 12);
        }).InArcade();
        game.OnDriveInterrupted = game.DeclineGoldenOffer;
        game.Gather("wood", 8);
        game.Wait(25);
        // Two drives, because the second, mostly along X, settles from which side the harvester
        // arrives.
        game.DriveTo(Site(new(-14, 0, 21)));
        game.DriveTo(Site(new(-5.5f, 0, 19)));
        game.Wait(.25f);
        studio.Snap("arcade");
    }

    private static void Island(Studio studio)
    {
        var game = studio.NewRun().Play(player => GiveLandBuilderKeys(player));
        Player.LandBuilderLevelId = "kings_valley";
        game.EnterLandBuilder();
        game.LayTilesThoughtfully(14);
        // The move is picked and turned but not confirmed, so the tile is still pending in the
        // snap.
        var move = LandBuilderPlan.FromSave().BestMove(LandBuilder.NextTile!);
        game.PickSpot(move.Spot);
        game.TurnTile(move.Turns);
        // Forced away so that the turning hint does not cover the tile.
        Ui.LandBuilderRotationTutorialUi.HideView(force: true);
        game.Wait(.5f);
        Centre(Worlds.Event + new Vector3(.5f, 0, -1.5f));
        studio.Snap("event");
    }

    /// <summary>
    /// Moves the camera by the gap between the point and the ground at mid-screen, which keeps its
    /// height when both lie on the ground.
    /// </summary>
    private static void Centre(Vector3 point) => Camera.Main!.Position += point - Camera.Main.ScreenToGround(Screen.Center);
}
