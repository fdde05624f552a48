/*
 * Builds a toast on request and returns the view that shows it together with its two labels, which
 * start empty and are for the caller to fill.
 */
namespace Brickvale.Content;

/// <summary>A reminder at the top of the screen. Touches pass through it.</summary>
internal sealed record NotificationToast(UIView View, TextLabel Title, TextLabel Body)
{
    /// <summary>
    /// One more than the order of the consent canvases.
    /// </summary>
    private const int CanvasOrder = 4;

    public static NotificationToast Spawn()
    {
        var canvas = Kit.AddScreenCanvas(null, nameof(NotificationToast), CanvasOrder);
        var card = canvas.AddRect("Card", HudPlan.Toast);
        card.AddImage(Plates.Panel, Place.Fill());
        card.AddBadge(Place.TopLeft(76, 158, 120, 116), Icons.Bell, Palette.Sky);
        var toast = new NotificationToast(
            card.Add(new UIView { Panel = card, ShowSound = Sounds.WindowOpen }),
            card.AddText("", Place.Fill(24, 16, 24, 168), TextStyle.OnPaper(46)),
            card.AddText("", Place.Fill(156, 88, 18, 22), TextStyle.OnPaper(36, Palette.Faded).Left.Wrapped));
        // Comes last, so that the card, its view and both labels are complete when the canvas
        // enters the world.
        canvas.Spawn();
        return toast;
    }
}
