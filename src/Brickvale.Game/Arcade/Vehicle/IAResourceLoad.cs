/*
 * Redraws the whole panel from the vehicle's inventory when it is shown and whenever the event for
 * a changed load arrives. A new capacity or a change of the golden state raises that event too, so
 * the total and the border stay in step.
 */
namespace Brickvale.Game;

/// <summary>The load panel: the kinds on board, most numerous first, and the total against the capacity.</summary>
internal sealed class IAResourceLoad : UIViewWrapper
{
    /// <summary>
    /// The number of rows is fixed. Kinds beyond it are not listed, but their items still count in
    /// the total.
    /// </summary>
    public required IReadOnlyList<AIResourceLoadResourceInfo> Resources { get; init; }

    public required TextLabel CommonResText { get; init; }

    public required SceneObject GoldenBorders { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var manager = IdleArcadeManager.Instance;
        var load = manager.VehicleInventory;
        // The sort is stable, so kinds with equal counts keep the order in which they first occur
        // on board.
        var rows = load.GetCurrentResources().OrderByDescending(row => row.CurrentCount).ToList();
        for (int i = 0; i < Resources.Count; i++)
        {
            Resources[i].Object.SetActive(i < rows.Count);
            if (i < rows.Count) Resources[i].SetValue(rows[i].Icon, rows[i].CurrentCount);
        }
        GoldenBorders.SetActive(manager.IsGoldenVehicle);
        // Seven items with room for twenty read 7/20, with the second part in grey.
        CommonResText.Text = $"{load.GetResourceCount()}<color=\"grey\">/{load.GetMaxCount()}";
    }

    protected override void OnEnabled() => Listen(InGameEvents.IdleArcadePlayerResourceChanged, UpdateInfo);
}

/// <summary>One kind of item in the load panel.</summary>
internal sealed class AIResourceLoadResourceInfo : CanvasComponent
{
    public required Image Icon { get; init; }

    public required TextLabel CountText { get; init; }

    public void SetValue(Sprite sprite, int value) => (Icon.Sprite, CountText.Text) = (sprite, $"{value}");
}
