/*
 * Pictures the land builder in three ways: a sheet of its tiles, one long row, and a whole visit.
 * Tiles needs no run, as ModelSheet spawns the models itself. The other two give keys and pick the
 * level before entering, then lay tiles until none is left.
 */
namespace Brickvale.Workshop;

/// <summary>The land builder's tiles, and a visit to it from the offer to the reward.</summary>
internal sealed class LandBuilderPictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("event-tiles", Tiles), new("event-visit", Visit), new("event-long-island", LongIsland)];

    private static void Tiles(Studio studio)
    {
        var sheet = new ModelSheet { OnTiles = false, CellPixels = 300, Pitch = EventManagers.CameraPitch };
        sheet.Take(studio, EventTiles.Database.Tiles.Select(tile => (tile.TileId, Afloat(tile))));

        // Lowers the tile by the lagoon's level, so that a point at that height comes out at zero
        // in the cell, and hides the shore.
        static Action<SceneObject> Afloat(RomanticTileTemplate tile) =>
            cell => tile.Spawn(cell.AddChild("Lift", new(0, -Lagoon.Level, 0))).Shore.SetActive(false);
    }

    private static void LongIsland(Studio studio)
    {
        var game = studio.NewRun().Play(player => GameRun.GiveLandBuilderKeys(player));
        GameRun.Player.LandBuilderLevelId = "kings_valley";
        game.EnterLandBuilder();
        // Lays an unturned row at (1, 0), (2, 0) and so on, and stops when NextTile is null.
        for (int i = 1; GameRun.LandBuilder.NextTile is not null; i++) game.LayTile(new(new(i, 0), Turns: 0, Points: 0));
        game.Wait(1.8f);
        studio.Snap("event-long-island");
    }

    private static void Visit(Studio studio)
    {
        var game = studio.NewRun();
        game.Clock.Advance(TimeSpan.FromHours(4));
        game.Play(player =>
        {
            GameRun.GiveLandBuilderKeys(player, 17);
            player.LandBuilderLevelId = "kings_valley";
        });
        studio.Snap("event-1-offer");

        game.EnterLandBuilder(closeRules: false);
        studio.Snap("event-2-rules");

        game.Press(GameRun.Ui.LandBuilderTutorialUi, "Close");
        game.Wait(.5f);
        studio.Snap("event-3-start");

        game.LayTilesThoughtfully(9);
        // The plan is read from the save after the nine tiles, so it matches the island as it
        // stands. The move is used in two halves, the spot now and the turns later, to show the
        // pending tile in between.
        var move = LandBuilderPlan.FromSave().BestMove(GameRun.LandBuilder.NextTile!);
        game.PickSpot(move.Spot);
        studio.Snap("event-4-pending");

        game.TurnTile(move.Turns);
        game.Wait(.4f);
        studio.Snap("event-5-turned");

        game.ConfirmTile();
        game.Wait(.3f);
        studio.Snap("event-6-placed");

        game.LayTilesThoughtfully();
        game.Wait(1.5f);
        studio.Snap("event-7-complete");

        game.WaitForLandBuilderReward();
        studio.Snap("event-8-reward");
    }
}
