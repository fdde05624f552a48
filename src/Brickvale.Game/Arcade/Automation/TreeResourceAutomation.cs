/*
 * Links a harvesting vehicle to a storage saved under the area's id. On creation it hands itself
 * to the vehicle, restores the goods and applies the upgrades. From then on each change of the
 * storage is saved, and each upgrade event reads capacity and speed again.
 */
namespace Brickvale.Game;

/// <summary>The station for trees, berries and whey alike: keeps what its vehicle brings in a storage for the player to collect.</summary>
internal sealed class TreeResourceAutomation : ResourceAutomation
{
    private const int DefaultCapacity = 5;

    public required ResourcePrefab ResourcePrefab { get; init; }

    public required GatheringAutomationVehicle Vehicle { get; init; }

    public required Storage Storage { get; init; }

    /// <summary>
    /// Read anew on each call, so upgrades count at once; the cast drops fractions, 7.5 giving 7.
    /// </summary>
    private int Capacity => (int)AutomationUpgrades.StationStore(AreaId).Value(DefaultCapacity);

    public void Initialize() => AddStorage();

    public void AddStorage()
    {
        Storage.SetIncomeInfo([new(ResourcePrefab.ResourceId, Capacity)]);
        Storage.RestoreFrom(AreaId);
    }

    public void UpdateStorage() => Storage.UpdateMaxCount(Capacity);

    /// <summary>
    /// The speed upgrade scales the damage dealt to sources, not the driving.
    /// </summary>
    public void UpdateSpeed() => Vehicle.SetDamageMultiplier(AutomationUpgrades.StationSpeed(AreaId).Value(1));

    protected override void OnCreated()
    {
        Vehicle.Initialize(this);
        AddStorage();
        UpdateSpeed();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(InGameEvents.IdleArcadeUpgrade, OnUpgrade);
        Storage.ResourceChanged += SaveStorage;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Storage.ResourceChanged -= SaveStorage;
    }

    private void OnUpgrade()
    {
        UpdateStorage();
        UpdateSpeed();
    }

    private void SaveStorage() => Storage.SaveAs(AreaId);
}
