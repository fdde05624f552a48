namespace Brickvale.Game;

internal enum MetaUpgradeType
{
    Speed = 0,
    Income = 1,
    OfflineEarning = 2,
}

/// <summary>One level of an upgrade of the map.</summary>
internal sealed record MetaUpgrade(int Level, BigInteger Cost, int Percent);
