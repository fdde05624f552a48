/*
 * Builds a panel of command buttons that starts transparent and deaf to touches, and an invisible
 * touch area whose taps go to the window's OnTap. The window receives the panel's canvas group as
 * MainCanvas and can reveal it through that. Each row of the command table pairs a caption and a
 * plate with a method of the window, so the window must exist before the table.
 */
namespace Brickvale.Content;

/// <summary>The developers' panel, whose words are not translated. Its hidden spot is the left edge under the currency bar.</summary>
internal static class CheatsLayout
{
    private const int Columns = 3;
    private const float ColumnPitch = 330, RowPitch = 116;

    /// <summary>
    /// With exists false the window is still built and returned, but its root is inactive, so
    /// callers need no null check.
    /// </summary>
    public static CheatsUi Build(RectObject layer, bool exists)
    {
        var root = layer.AddWindow(nameof(CheatsUi));
        root.SetActive(exists);
        var group = root.AddGroup("Commands", Place.Top(0, 610, 1020, 620));
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (0, false, false);
        var window = root.Add(new CheatsUi { MainCanvas = group });
        // Without a sprite the area is clear but still catches touches. Its tap sound is removed
        // so that nothing gives it away.
        root.AddPlainButton("Spot", Place.TopLeft(70, 225, 140, 100)).OnClick(window.OnTap).Sound = null;

        var (gift, tool, trip) = (Plates.GreenButton, Plates.BlueButton, Plates.VioletButton);
        (string Caption, Sprite Plate, Action Run)[] commands =
        [
            ("+5M coins", gift, window.OnAddMoney),
            ("+10K gems", gift, window.AddPerkMoney),
            ("+100 cash", gift, window.AddIdleArcadeMoney),
            ("+1 ticket", gift, window.AddSkipits),
            ("+20 s boosts", gift, window.AddOneMinutesBoosts),
            ("+1 truck", gift, window.AddMetaTruckCount),
            ("Buy tiles", tool, window.OpenAllTiles),
            ("Skip country", tool, window.UnlockAllButOneInCurrentCountry),
            ("Skip level in save", tool, window.UnlockAllButOneInLevel),
            ("Event 1", trip, window.EnterToEvent1),
            ("Event 2", trip, window.EnterToEvent2),
            ("Event 3", trip, window.EnterToEvent3),
            ("Call a safe", tool, window.CreateSafeBalloons),
            ("Speed x3", tool, window.ToggleX2Time),
            ("Clear save", Plates.RedButton, window.ClearData),
        ];
        var panel = group.Rect.AddPanel(Place.Fill(), Plates.Shade);
        foreach (var (i, (caption, plate, run)) in commands.Index())
        {
            // Command 7 lands in column 7 % 3 = 1, at x = 0, and row 7 / 3 = 2, at y = 78 + 232 =
            // 310. Fifteen commands make five rows; a sixteenth would start a sixth, centred at
            // 658, beyond the group's height of 620.
            var place = Place.Top((i % Columns - 1) * ColumnPitch, 78 + i / Columns * RowPitch, 306, 94);
            panel.AddButton(caption, place, plate).OnClick(run).AddCaption(null).Text = caption;
        }
        return window;
    }
}
