/*
 * Combines the fixed list of perks with the levels in the player's save, and works out each answer
 * anew, so nothing here needs refreshing after a purchase. The bonus getters find a perk by its
 * class and read its value at the saved level. The buying side compares completed regions with the
 * keys a perk needs, and prices the next level by the total of levels owned. The perks window uses
 * the same checks to enable its button and to choose candidates.
 */
namespace Brickvale.Game;

/// <summary>Tells the rules what each perk is worth now, and the perks window what is unlocked and what the next level costs.</summary>
internal sealed class PerksManager : Singleton<PerksManager>
{
    /// <summary>In the order in which the window shows them.</summary>
    public required IReadOnlyList<PerkBase> Perks { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Builds a new list in the order of Perks, which the window relies on to match entries to
    /// cards by index.
    /// </summary>
    public List<PerkInfo> GetCurrentPerks() => [.. Perks.Select(InfoOf)];

    /// <summary>
    /// Matches by class, and the first match wins. Null means that the game does not offer such a
    /// perk.
    /// </summary>
    public PerkInfo? GetPerkInfo<T>() where T : PerkBase
    {
        for (int i = 0; i < Perks.Count; i++)
            if (Perks[i] is T) return InfoOf(Perks[i]);
        return null;
    }

    public float GetAdditionalCoinsIncome() => Value<CoinsIncomePerk>();

    public int GetAdditionalCoins() => Count<CoinsCountPerk>();

    public float GetDoubleIncomeChance() => Value<DoubleIncomeChancePerk>();

    public float GetAdditionalIncomeForInitialResource() => Value<EnvironmentTier1IncomePerk>();

    public float GetAdditionalIncomeForTier23() => Value<EnvironmentTier2IncomePerk>();

    public float GetAdditionalIncomeForHub() => Value<EnvironmentTier4IncomePerk>();

    public float GetAdditionalBoostSpeedTime() => Value<BoostSpeedTimePerk>();

    public float GetAdditionalBoosIncomeTime() => Value<BoostIncomeTimePerk>();

    public int GetAdditionalSafeBalloonCoinsCount() => Count<SafeBalloonCoinsCountPerk>();

    public float GetIdleArcadeResourceGatheringReduce() => Value<IdleArcadeResourceGatheringPerk>();

    public float GetIdleArcadeRecyclingReduce() => Value<IdleArcadeRecyclingIncomePerk>();

    public int GetAdditionalGemsCount() => Count<MetaMoneyCountPerk>();

    public float GetMetaTruckIncome() => Value<MetaCarsIncomePerk>();

    public float GetAdditionalGemsIncome() => Value<MetaMoneyIncomePerk>();

    public int GetAdditionalOfflineEarningTime() => Count<OfflineEarningTimePerk>();

    /// <summary>
    /// Sums over the saved records, not over Perks. Levels 2, 1 and 0 give 3, and that total sets
    /// the next price.
    /// </summary>
    public int GetPerksLevelsCount() => SafeMath.ToInt(Player.PerkDatas.Sum(perk => (long)perk.Level));

    /// <summary>The price depends on how many levels the player owns, not on the perk.</summary>
    public int GetNextPerkCost() => BalanceManager.Instance.GetPerkCost(GetPerksLevelsCount());

    public bool HasMoneyToBuyPerk() => Player.PerkMoney >= GetNextPerkCost();

    public int GetKeysToUnlockPerk(int perkId) => BalanceManager.Instance.GetKeysToUnlockPerk(perkId);

    /// <summary>
    /// Each completed region counts as one key. A perk that needs 5 opens at the fifth region.
    /// </summary>
    public bool IsPerkUnlocked(int perkId) => Player.GetCompletedRegionsCount() >= GetKeysToUnlockPerk(perkId);

    /// <summary>
    /// With four values the top level is 3, so level 2 can still rise and level 3 cannot.
    /// </summary>
    public bool CanGainLevel(PerkInfo info) => IsPerkUnlocked(info.Perk.PerkId) && info.Level < info.Perk.GetMaxLevel();

    public bool HasPerkToBuy() => GetCurrentPerks().Exists(CanGainLevel);

    /// <summary>What the dots on the ways to the perks window show.</summary>
    public bool CanBuyPerkNow() => HasMoneyToBuyPerk() && HasPerkToBuy();

    private static PerkInfo InfoOf(PerkBase perk) => new(perk, Player.GetPerkData(perk.PerkId).Level);

    /// <summary>
    /// A perk that is not offered adds 0. One that is offered but not bought gives the first entry
    /// of its values, which need not be 0.
    /// </summary>
    private float Value<T>() where T : PerkBase => GetPerkInfo<T>() is { } info ? info.Perk.GetPerkValue(info.Level) : 0;

    private int Count<T>() where T : PerkBase => SafeMath.RoundToInt(Value<T>());

    /// <summary>
    /// A snapshot: the level does not follow later purchases.
    /// </summary>
    public readonly record struct PerkInfo(PerkBase Perk, int Level);
}
