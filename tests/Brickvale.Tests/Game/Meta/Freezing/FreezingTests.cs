/*
 * Checks the ice that covers a completed region and is tapped away for money. FreezeRegion puts
 * blocks on the region's buildings, FrozenTiles holds them by region id, and the helper button can
 * be pressed while any are left. The tests call FreezeRegion themselves, because waiting alone
 * freezes nothing.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class FreezingTests
{
    private static FreezingManager Freezing => FreezingManager.Instance;

    private static Button Helper => Ui.FreezingHelperUi.ShowHelperButton;

    [Fact]
    public void Nothing_freezes_in_play_and_at_most_two_regions_may()
    {
        using var game = Start(_ => SaveProgress(levelId: 1, completedRegions: 3));
        Assert.False(Freezing.CanFreezeRegion());

        // Each pass outwaits the delay, checks the count and then asks for a freeze. With 0 or 1
        // regions frozen another may follow; with 2 it may not, although three are completed. A
        // count of 0 on the first pass shows that nothing froze unasked.
        foreach (int frozen in (int[])[0, 1, 2])
        {
            game.FrameTime = Time.MaxFrame;
            game.Wait(Freezing.DelayBetweenFreezing + 1);
            Assert.Equal((frozen, frozen < 2), (Freezing.FrozenTiles.Count, Freezing.CanFreezeRegion()));
            Freezing.FreezeRegion();
            Assert.False(Freezing.CanFreezeRegion());
        }

        Freezing.Deinitialize();
        game.Step();
        Assert.Empty(Scenes.FindAll<FrozenObject>());
        Assert.False(Helper.Object.IsActive);
    }

    [Fact]
    public void Without_a_completed_region_nothing_freezes()
    {
        using var game = Start();
        Freezing.FreezeRegion();
        Assert.Empty(Freezing.FrozenTiles);
        Assert.False(CanPress(Helper));
    }

    [Fact]
    public void Each_block_pays_for_three_taps_and_the_region_thaws_with_the_last()
    {
        using var game = Start(_ => SaveProgress(levelId: 1, completedRegions: 1));
        Freezing.FreezeRegion();
        // Copied to an array first, so the loop does not depend on what thawing does to the
        // collection.
        FrozenObject[] blocks = [.. Freezing.FrozenTiles[1]];
        Assert.Equal(Gameplay.GetTilesByRegionId(1).Count(tile => tile.Content is not null), blocks.Length);
        game.Wait(1);

        foreach (var block in blocks)
        {
            Assert.True(CanPress(Helper));
            game.LookAt(block.Position);

            // Stopped buildings earn nothing, so all the money comes from the ice.
            Time.Scale = 0;
            var before = Player.Money;
            // Four taps but three rewards: the last one must pay nothing.
            for (int tap = 0; tap < 4; tap++) game.Tap(block.Position + Vector3.UnitY * .5f);
            Assert.Equal(before + 3 * Freezing.GetRewardForTapOnFreezingObject(), Player.Money);

            // Time has to run again for the broken block to disappear.
            Time.Scale = 1;
            game.Wait(.6f);
            Assert.False(block.IsAlive);
        }
        Assert.False(CanPress(Helper));
    }

    [Fact]
    public void The_helper_button_brings_the_frozen_region_into_view()
    {
        using var game = Start(_ => SaveProgress(levelId: 1, completedRegions: 1));
        Freezing.FreezeRegion();
        var centre = Gameplay.GetCenterOfRegion(1);
        Gameplay.MoveCameraToShow(centre + new Vector3(8, 0, 8));
        game.Wait(1);
        // Makes sure the region really is out of view, or the press below would prove nothing.
        Assert.False(Gameplay.IsPointInCameraView(centre));

        game.Press(Helper);
        game.Wait(1);
        Assert.True(Gameplay.IsPointInCameraView(centre));
    }
}
