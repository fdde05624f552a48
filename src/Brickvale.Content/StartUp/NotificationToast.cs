namespace Brickvale.Content;

/// <summary>A reminder at the top of the screen. Touches pass through it.</summary>
internal sealed record NotificationToast(UIView View, TextLabel Title, TextLabel Body)
{
    private const int CanvasOrder = 4;

    public static NotificationToast Spawn()
    {
        var canvas = Kit.AddScreenCanvas(null, nameof(NotificationToast), CanvasOrder);
        var card = canvas.AddRect("Card", Place.Top(0, 450, 920, 220));
        card.AddImage(Plates.Panel, Place.Fill());
        card.AddImage(Icons.Bell, Place.Left(105, 7, 130, 130));
        var toast = new NotificationToast(
            card.Add(new UIView { Panel = card, ShowSound = Sounds.WindowOpen }),
            card.AddText("", Place.Fill(195, 20, 30, 136), TextStyle.OnPaper(46).Left),
            card.AddText("", Place.Fill(195, 86, 30, 30), TextStyle.OnPaper(36, Palette.Faded).Left.Wrapped));
        canvas.Spawn();
        return toast;
    }
}
