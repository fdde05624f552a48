namespace Brickvale.Game;

/// <summary>Coins on the map are worth more.</summary>
internal sealed class CoinsIncomePerk : PercentPerk;

/// <summary>More coins may lie on the map at once.</summary>
internal sealed class CoinsCountPerk : PerkBase;

/// <summary>The chance that a delivery pays double.</summary>
internal sealed class DoubleIncomeChancePerk : PercentPerk;

/// <summary>More income from buildings that make raw goods. Not offered, since no level delivers anything to those.</summary>
internal sealed class EnvironmentTier1IncomePerk : PercentPerk;

/// <summary>More income from buildings that process goods.</summary>
internal sealed class EnvironmentTier2IncomePerk : PercentPerk;

/// <summary>More income from hubs.</summary>
internal sealed class EnvironmentTier4IncomePerk : PercentPerk;

/// <summary>Seconds added to a speed boost.</summary>
internal sealed class BoostSpeedTimePerk : PerkBase;

/// <summary>Seconds added to an income boost.</summary>
internal sealed class BoostIncomeTimePerk : PerkBase;

/// <summary>More coins fall from a floating safe.</summary>
internal sealed class SafeBalloonCoinsCountPerk : PerkBase;

/// <summary>The vehicle gathers faster.</summary>
internal sealed class IdleArcadeResourceGatheringPerk : PercentPerk;

/// <summary>The arcade's buildings take less time.</summary>
internal sealed class IdleArcadeRecyclingIncomePerk : PercentPerk;

// No rule acts on the perks below yet, so the game does not offer them.
internal sealed class EnvironmentTier3IncomePerk : PercentPerk;

internal sealed class MetaCarsIncomePerk : PercentPerk;

internal sealed class MetaMoneyCountPerk : PerkBase;

internal sealed class MetaMoneyIncomePerk : PercentPerk;

internal sealed class OfflineEarningTimePerk : PerkBase;
