namespace Brickvale.Game;

// PENDING
internal sealed class PerksManager : Singleton<PerksManager>
{
    public int GetNextPerkCost() => 100;

    public float GetAdditionalCoinsIncome() => 0;

    public float GetDoubleIncomeChance() => 0;

    public float GetAdditionalIncomeForInitialResource() => 0;

    public float GetAdditionalIncomeForTier23() => 0;

    public float GetAdditionalIncomeForHub() => 0;

    public float GetIdleArcadeResourceGatheringReduce() => 0;

    public float GetIdleArcadeRecyclingReduce() => 0;

    public int GetAdditionalCoins() => 0;

    public int GetAdditionalSafeBalloonCoinsCount() => 0;

    public int GetAdditionalGemsCount() => 0;
}
