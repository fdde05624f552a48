/*
 * Films the map's movements as runs of eight numbered snaps. Each method plays up to the moment
 * before a movement, triggers it and calls Film at once, as any wait in between would lose the
 * first frames. BuyUpToHub is shared by the two methods that film a hub being bought.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>The map's movements as numbered frames, to be laid side by side.</summary>
internal sealed class MotionPictures : IPictures
{
    private const int Frames = 8;

    public IEnumerable<Picture> Pictures =>
        [new("motion-home", NearHome), new("motion-far", FarFromHome), new("motion-clouds", Clouds)];

    private static void NearHome(Studio studio)
    {
        var game = studio.NewRun().Play(player => player.AddMoney(100_000));
        // Picks a tile without a content object, so that the bare flip is filmed.
        game.Buy(BuyableTiles.First(tile => tile.ContentGo is null));
        Film(studio, game, "flip", seconds: .55f);
        Film(studio, game, "goods", seconds: 3.2f);

        BuyUpToHub(game);
        Film(studio, game, "hub", seconds: 1);
    }

    private static void FarFromHome(Studio studio)
    {
        var game = studio.NewRun().Play(player =>
        {
            // Leaves two regions to complete: the first is bought out for the key, the second
            // gives the coins and the yacht.
            SaveProgress(1, LevelCatalog.Levels[0].Regions.Count() - 2);
            player.AddMoney(1_000_000_000);
        });
        game.OpenRegion(OfferedRegions[0].RegionId);
        game.BuyOutRegion();
        Film(studio, game, "key", seconds: 1.6f);

        game.OpenRegion(OfferedRegions[0].RegionId);
        float north = BuyableTiles[0].Position.Z;
        // Waits for a coin beyond half the Z of the first tile for sale, so past 10 if that tile
        // is at 20. The coin with the greatest Z is then collected.
        game.WaitUntil(() => CoinsOnMap.Exists(coin => coin.Position.Z > north / 2), timeout: 600);
        game.Wait(1);
        game.Collect(CoinsOnMap.MaxBy(coin => coin.Position.Z)!);
        Film(studio, game, "coins", seconds: 1.4f);

        BuyUpToHub(game);
        game.WaitUntil(() => Ui.CanCompleteLevelUi.IsShown);
        Film(studio, game, "yacht", seconds: 1);
    }

    private static void BuyUpToHub(GameRun game)
    {
        // Ends only when a hub has been bought, so the caller must have saved enough money.
        while (true)
        {
            game.SettleMap();
            if (BuyableTiles.Count == 0) game.OpenRegion(OfferedRegions[0].RegionId);
            // Opening a region changes what is for sale, so the map settles again before the first
            // tile is read.
            game.SettleMap();
            var tile = BuyableTiles[0];
            game.Buy(tile);
            if (tile.Content is { IsHub: true }) return;
        }
    }

    private static void Clouds(Studio studio)
    {
        // Saving the whole first country as completed makes the next one be offered, which the
        // line below relies on.
        var game = studio.NewRun().Play(_ => SaveProgress(1, LevelCatalog.Levels[0].Countries[0].Regions.Count()));
        var button = OfferedCountry!.UiButton;
        game.LookAt(button.Position);
        game.Press(button);
        Film(studio, game, "clouds", seconds: 4.8f);
    }

    private static void Film(Studio studio, GameRun game, string name, float seconds)
    {
        for (int frame = 1; frame <= Frames; frame++)
        {
            // The wait comes before the snap, so 3.2 seconds give frames at .4, .8 and on to 3.2,
            // with none at zero.
            game.Wait(seconds / Frames);
            studio.Snap($"motion-{name}-{frame}");
        }
    }
}
