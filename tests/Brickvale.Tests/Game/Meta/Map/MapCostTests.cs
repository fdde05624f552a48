/*
 * Measures the memory allocated per frame with the first level complete and its tiles at the top
 * producing level.
 */
namespace Brickvale.Tests;

public class MapCostTests
{
    [Fact]
    public void A_whole_level_at_full_production_makes_little_garbage()
    {
        const int Frames = 1800;
        using var game = GameRun.Start(player =>
        {
            foreach (var (cell, tile) in LevelCatalog.Levels[0].Tiles)
            {
                player.UnlockRegion(1, tile.Region);
                player.CompleteRegion(1, tile.Region);
                player.GetTileData(1, cell).ProducingLevel = EnvironmentBase.MaxProducingLevel;
            }
        });
        game.FrameTime = 1f / 60;
        Camera.Main!.Object.Get<CameraPinch>()!.Zoom = GameManager.Instance.MaxZoom;
        game.LookAt(GameRun.Gameplay.GetCenterOfRegion(9));
        game.Wait(20);

        // The counter covers this thread alone, and 20 seconds of warm-up keep start-up
        // allocations out of it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        // Guards against a low figure that comes from an idle map.
        Assert.True(Scenes.FindAll<InGameResourceView>().Count > 40);
        Assert.InRange(perFrame, 0, 2000);
    }
}
