using System.Globalization;

namespace Brickvale.Game;

/// <summary>One upgrade of the vehicle or of a building: its saved level, and what the balance table says about that level.</summary>
/// <param name="BalanceId">Whose rows hold its values, where several areas share theirs.</param>
internal readonly record struct ArcadeUpgrade(string AreaId, string Type, string? BalanceId = null)
{
    public int Level => PlayerData.Instance.GetArcadeUpgradeData(AreaId, Type).Level;

    /// <summary>The price of the next level; 0 when there is none.</summary>
    public int Cost => Row?.NextUpgradeCost ?? 0;

    private BalanceManager.IdleArcadeAutomationUpgrade? Row =>
        BalanceManager.Instance.GetIdleArcadeUpgradeInfo(BalanceId ?? AreaId, Type, Level);

    /// <summary>The effect at the saved level, or <paramref name="fallback"/> when the table has no such upgrade.</summary>
    public float Value(float fallback) => Row is { } row ? float.Parse(row.Value, CultureInfo.InvariantCulture) : fallback;

    public void Raise() => PlayerData.Instance.ArcadeUpgrade(AreaId, Type);
}

internal static class VehicleUpgrades
{
    public static readonly ArcadeUpgrade Speed = new(IdleArcadePlayerUpgrades.AreaId, "speed"),
        Store = new(IdleArcadePlayerUpgrades.AreaId, "store"),
        Power = new(IdleArcadePlayerUpgrades.AreaId, "power");

    /// <summary>How many items the vehicle carries when it is not golden.</summary>
    public static int LoadCapacity => (int)Store.Value(10);
}
