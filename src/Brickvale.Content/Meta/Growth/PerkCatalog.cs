/*
 * Holds the fixed list of perks, each with its id, caption term, icon and values by level. The
 * perks window makes one card for each entry in list order, so moving an entry also moves its
 * card.
 */
namespace Brickvale.Content;

/// <summary>The perks on offer, in the order in which keys unlock them (see <c>Balance/perk_unlocks.csv</c>).</summary>
internal static class PerkCatalog
{
    private const int Levels = 8;

    public static IReadOnlyList<PerkBase> All { get; } =
    [
        new EnvironmentTier2IncomePerk { PerkId = 1, Term = "Perks.Workshops", Icon = Portrait("sawmill"), Values = Steps(.1f) },
        new CoinsIncomePerk { PerkId = 2, Term = "Perks.CoinValue", Icon = Icons.Coin, Values = Steps(.05f) },
        new EnvironmentTier4IncomePerk { PerkId = 3, Term = "Perks.Hubs", Icon = Portrait("farmhouse"), Values = Steps(.1f) },
        new IdleArcadeResourceGatheringPerk { PerkId = 4, Term = "Perks.Gathering", Icon = Icons.Saw, Values = Steps(.15f) },
        new DoubleIncomeChancePerk { PerkId = 5, Term = "Perks.Double", Icon = Icons.Dice, Values = Steps(.04f) },
        new CoinsCountPerk { PerkId = 6, Term = "Perks.CoinCount", Icon = Icons.CoinPile, Values = Steps(1) },
        new IdleArcadeRecyclingIncomePerk { PerkId = 7, Term = "Perks.Processing", Icon = Icons.Hammer, Values = Steps(.06f) },
        new BoostSpeedTimePerk { PerkId = 8, Term = "Perks.SpeedBoost", Icon = Icons.Bolt, Values = Steps(15) },
        new BoostIncomeTimePerk { PerkId = 9, Term = "Perks.IncomeBoost", Icon = Icons.Hourglass, Values = Steps(15) },
        new SafeBalloonCoinsCountPerk { PerkId = 10, Term = "Perks.Safe", Icon = Icons.Safe, Values = Steps(1) },
    ];

    /// <summary>
    /// The index is the level, so there is one entry more than there are levels, and level 0 gives
    /// nothing. Steps(15) yields 0, 15, 30 and so on up to 120, nine values in all.
    /// </summary>
    private static float[] Steps(float perLevel) => [.. Enumerable.Range(0, Levels + 1).Select(level => level * perLevel)];

    /// <summary>
    /// The id must be that of a known building. A null result would throw while the list is being
    /// initialised, and the whole catalog would then be unusable.
    /// </summary>
    private static Sprite Portrait(string buildingId) => BuildingModels.Find(buildingId)!.Portrait;
}
