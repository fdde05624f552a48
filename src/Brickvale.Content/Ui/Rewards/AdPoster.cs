namespace Brickvale.Content;

// PENDING: the artwork.
internal sealed record AdPoster(UIView View, Button CloseButton, Slider Progress, TextLabel Countdown, Action<bool> Dress)
{
    public static AdPoster Build()
    {
        var root = new RectObject("Ad", null, Place.Fill());
        root.Add(new Canvas { SortingOrder = int.MaxValue });
        new RectObject("Backdrop", root, Place.WholeScreen).Add(new Image { Color = Palette.Violet, BlocksTouches = true });
        var close = new RectObject("Close", root, Place.TopRight(100, 100, 110, 110));
        close.Add(new Image { Sprite = Icons.Close, BlocksTouches = true });
        var bar = new RectObject("Bar", root, Place.Center(0, -200, 600, 40));
        var slider = bar.Add(new Slider { Fill = new RectObject("Fill", bar, Place.Fill()) });
        var countdown = new RectObject("Countdown", root, Place.Center(0, 0, 200, 200)).Add(new TextLabel());
        return new(root.Add(new UIView()), close.Add(new Button()), slider, countdown, bar.SetActive);
    }
}
