namespace Brickvale.Game;

/// <summary>A gathering station: the home of a vehicle that harvests the station's sources by itself.</summary>
internal abstract class ResourceAutomation : AreaUpgradeZone
{
    public required IReadOnlyList<SourceOfRes> CurrentResources { get; init; }

    public SceneObject? PointToStoreResources { get; init; }

    protected override AutomationUpgradeUi Sheet => UIManager.Instance.AutomationUpgradeUi;

    public Vector3 GetPointToStoreResource() => (PointToStoreResources ?? Object).Position;

    protected override void ShowSheet() => Sheet.ShowView(AreaId);
}
