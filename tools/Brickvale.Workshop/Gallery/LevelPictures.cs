/*
 * Makes four pictures for each level in the catalogue: new, half open, open, and its biomes. Start
 * saves the wanted progress and lets the game run, Look frames a piece of land, and the callers
 * snap. Look changes the live camera, so the near snap has to come before it.
 */
namespace Brickvale.Workshop;

/// <summary>Every level new, half open and fully open, each as the player first sees it and from far away.</summary>
internal sealed class LevelPictures : IPictures
{
    private const int Trucks = 5;

    /// <summary>
    /// Ids count from 1 and the list from 0, hence the id - 1 in the lookups below.
    /// </summary>
    public IEnumerable<Picture> Pictures => Enumerable.Range(1, LevelCatalog.Levels.Count).SelectMany(id => new Picture[]
    {
        new($"level-{id}-new", studio => NearAndFar(studio, $"level-{id}-new", id, share: 0)),
        new($"level-{id}-half", studio => NearAndFar(studio, $"level-{id}-half", id, share: .4f)),
        new($"level-{id}-open", studio => NearAndFar(studio, $"level-{id}-open", id, share: 1)),
        new($"level-{id}-biomes", studio => Biomes(studio, id)),
    });

    private static void NearAndFar(Studio studio, string name, int id, float share)
    {
        var run = Start(studio, id, share);
        studio.Snap($"{name}-near");
        var land = HexGrid.Extent(LevelCatalog.Levels[id - 1].Tiles.Keys);
        Look(run, land, LevelCatalog.ZoomToShow(land));
        studio.Snap($"{name}-far");
    }

    private static void Biomes(Studio studio, int id)
    {
        var run = Start(studio, id, share: 1);
        var level = LevelCatalog.Levels[id - 1];
        foreach (var group in level.Groups)
        {
            Look(run, HexGrid.Extent(level.TilesOf(group.Regions).Select(tile => tile.Cell)), GameManager.Instance.ZoomByDefault);
            studio.Snap($"level-{id}-{group.Biome.Name}");
        }
    }

    private static GameRun Start(Studio studio, int id, float share)
    {
        // The cast drops the fraction: 12 regions at a share of .4 give 4.8, so 4 are completed.
        int completed = (int)(LevelCatalog.Levels[id - 1].Regions.Count() * share);
        var run = studio.NewRun().Play(player =>
        {
            GameRun.SaveProgress(id, completed);
            if (completed > 0) player.GetMetaTruckInfo(id).TrucksCount = Trucks;
        });
        run.Wait(completed > 0 ? 12 : 3);
        return run;
    }

    private static void Look(GameRun run, Bounds land, float zoom)
    {
        var camera = Camera.Main!;
        // Pinching is switched off so that it has no say in the size set by hand.
        camera.Object.Get<CameraPinch>()!.Enabled = false;
        camera.OrthographicSize = zoom;
        // Moves by the gap between the land's centre and the ground at mid-screen: from x = 2 to x
        // = 5 is a move of 3. The zoom is set first.
        camera.Position += land.Center - camera.ScreenToGround(Screen.Size / 2);
        GameRun.Ui.CanCompleteLevelUi.HideView(force: true);
        run.Step();
    }
}
