using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class SafeOnBalloonsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlainSafeOrADeclinedOfferScattersFourCoinsAndLeaves(bool withAdOffer)
    {
        // On a finished map no other coin appears, and no region's button covers the safe.
        using var run = Start(_ => SaveProgress(1, LevelCatalog.Levels[0].Regions.Count()));
        var safe = run.SummonSafe(withAdOffer);
        var lying = Scenes.FindAll<RandomRewardOnTile>();

        run.TapSafe(safe);
        run.TapSafe(safe);
        Assert.Equal(withAdOffer, run.DismissRewardWindows());

        // The map drops coins of its own meanwhile, far away on the tiles that it began with.
        Assert.Equal(4, CoinsOnMap.Except(lying).Count(coin => (coin.Position - safe.Position).Flat().Length() < 6));
        run.WaitUntil(() => !safe.IsAlive, timeout: 4);
        Assert.True(GameManager.Instance.UpdatePlayerInput);
    }

    [Fact]
    public void ASafeThatHasDroppedOutOfViewComesBack()
    {
        using var run = Start(_ => SaveProgress(1, 5));
        var safe = run.SummonSafe();
        safe.Position += new Vector3(30, 0, 0);
        run.Wait(2.1f);
        Assert.True(safe.IsFlying);
        run.WaitUntil(safe.IsSafeWithinCamera);
    }
}
