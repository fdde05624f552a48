namespace Brickvale.Game;

/// <summary>A building inside an area, whose id keys its upgrades and its saved goods.</summary>
internal abstract class AreaUpgradeZone : UpgradeZone
{
    public string AreaId => field ??= Object.GetInParents<IdleArcadeAreaBase>()?.AreaId
        ?? throw new InvalidOperationException($"{this} stands in no area.");
}
