namespace Brickvale.Content;

internal static partial class Kit
{
    /// <summary>Where a card that is too small for an ad button shows the ad or the skipit icon.</summary>
    public static Place AdCorner => Place.TopRight(16, 8, 64, 64);

    /// <summary>
    /// A complete violet ad button: the ad or the skipit icon, a caption, and a spinner while neither is at hand. Wire it with
    /// <c>.Button.OnClick(...)</c>, and enable and disable it through the <see cref="AdButton"/>, which rules the button under it.
    /// </summary>
    /// <param name="term">With none, the game or the layout fills in <c>Caption</c>.</param>
    public static AdButton AddAdButton(this RectObject parent, string name, Place place, string? term = null)
    {
        var button = parent.AddButton(name, place, Plates.VioletButton);
        button.AddCaption(term, Icons.Ad);
        var adIcon = (RectObject)button.Rect.Children[0];
        var iconPlace = Place.Center(adIcon.LocalPosition.X, adIcon.LocalPosition.Y, adIcon.Size.X, adIcon.Size.Y);
        var skipitsIcon = button.Rect.AddImage(Icons.Ticket, iconPlace).Rect;
        skipitsIcon.SetActive(false);

        button.Rect.Add(new AdBackground
        {
            DisableBackgroundImage = button.Rect.AddImage(Plates.Shade, Place.Fill(), Color.White.WithAlpha(.62f)),
            Loading = button.Rect.AddImage(Icons.Spinner, Place.Center(0, 0, adIcon.Size.X, adIcon.Size.Y)),
        });
        return button.Rect.Add(new AdButton { AdIcon = adIcon, SkipitsIcon = skipitsIcon });
    }

    extension(AdButton button)
    {
        public TextLabel Caption => button.Object.GetInChildren<TextLabel>()!;

        /// <summary>Captions the button with what the ad multiplies a reward by: "x3".</summary>
        public AdButton WithMultiplier(int multiplier)
        {
            button.Caption.Text = $"x{multiplier}";
            return button;
        }
    }
}
