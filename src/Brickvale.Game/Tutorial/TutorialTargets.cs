namespace Brickvale.Game;

/// <summary>What the stages point at. It is worked out from the game as it stands, so the pointers fit any level and any detour.</summary>
internal static class TutorialTargets
{
    private static GameplayManager Gameplay => GameplayManager.Instance;

    public static Vector3? TileToBuy() => Gameplay.GetBuyableTiles().FirstOrDefault()?.Position;

    public static Vector3? RegionToOpen() => Gameplay.GetOfferedRegions().FirstOrDefault()?.Position;

    public static Vector3? BuildingToUpgrade() => Gameplay.CurrentMap?.Tiles
        .Select(tile => tile.Content as EnvironmentBase)
        .Where(building => building?.CanUpgrade() == true)
        .MinBy(building => building!.GetNextUpgradeCost())?.Position;

    /// <summary>The open building panel's button, or else the building whose panel to open.</summary>
    public static Vector2? NextPressToUpgradeBuilding() =>
        Gameplay.EnvironmentUi is { Shown: true, UpgradeButton.IsActiveAndEnabled: true } panel
            ? panel.UpgradeButton.Rect.ToScreen()
            : OnScreen(BuildingToUpgrade());

    public static Vector3? Yacht() => Gameplay.CurrentMap?.Yacht?.Ui.Position;

    public static Button? VehicleUpgradeToBuy()
    {
        var sheet = UIManager.Instance.IdleArcadePlayerUpgradesUi;
        foreach (var row in (ReadOnlySpan<ArcadeUpgradeRow>)[sheet.StoreRow, sheet.SpeedRow, sheet.PowerRow])
            if (row.Button.CanBePressed) return row.Button;
        return null;
    }

    public static Vector2? OnScreen(Vector3? point) => point is { } found ? Camera.Main?.WorldToScreenPoint(found) : null;
}
