namespace Brickvale.Content;

/// <summary>The pieces that every window is made of. Each adds a child to a rectangle and returns its component.</summary>
internal static partial class Kit
{
    public static RectObject AddRect(this RectObject parent, string name, Place place) => new(name, parent, place);

    public static CanvasGroup AddGroup(this RectObject parent, string name, Place place) => parent.AddRect(name, place).Add(new CanvasGroup());

    /// <summary>A rectangle that keeps its active children side by side, centred.</summary>
    public static RectObject AddRow(this RectObject parent, Place place, float spacing) =>
        parent.AddRect("Row", place).Add(new StackLayout { Spacing = spacing }).Rect;

    public static RectObject AddColumn(this RectObject parent, Place place, float spacing) =>
        parent.AddRect("Column", place).Add(new StackLayout { Spacing = spacing, Vertical = true }).Rect;

    public static Image AddImage(this RectObject parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.AddRect("Image", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A plate that stops touches, to put other things on.</summary>
    public static RectObject AddPanel(this RectObject parent, Place place, Sprite? plate = null) =>
        parent.AddRect("Panel", place).Add(new Image { Sprite = plate ?? Plates.Panel, BlocksTouches = true }).Rect;

    /// <summary>A label for a number or another text that the game fills in.</summary>
    public static TextLabel AddText(this RectObject parent, string text, Place place, TextStyle style) => parent.AddRect("Text", place).Add(
        new TextLabel { Text = text, FontSize = style.Size, Color = style.Color, Outline = style.Outline, Align = style.Align, Wraps = style.Wraps });

    /// <summary>A label that shows a term in the current language.</summary>
    public static TextLabel AddTerm(this RectObject parent, string term, Place place, TextStyle style)
    {
        var label = parent.AddText("", place, style);
        label.Term = term;
        return label;
    }

    /// <summary>A button that turns grey while it is not interactable. The harness finds it by its name.</summary>
    public static Button AddButton(this RectObject parent, string name, Place place, Sprite plate)
    {
        var button = parent.AddPlainButton(name, place, plate);
        var face = button.Face;
        button.InteractableChanged += interactable => face.Sprite = interactable ? plate : Plates.GreyButton;
        return button;
    }

    /// <summary>A blue button that fills a small window at the screen's edge.</summary>
    public static Button AddSideButton(this RectObject window, string name, Sprite icon) =>
        window.AddButton(name, Place.Fill(), Plates.BlueButton).WithIcon(icon);

    /// <summary>On a panel's upper right corner, unless it is given a place.</summary>
    public static Button AddCloseButton(this RectObject panel, Place? place = null) =>
        panel.AddButton("Close", place ?? Place.TopRight(16, 12, 100, 104), Plates.RedButton).WithIcon(Icons.Close);

    /// <summary>A button whose look is left to its owner; without a sprite it is an invisible touch area.</summary>
    public static Button AddPlainButton(this RectObject parent, string name, Place place, Sprite? sprite = null)
    {
        var rect = parent.AddRect(name, place);
        rect.Add(new Image { Sprite = sprite, Color = sprite is null ? Color.Clear : Color.White, BlocksTouches = true });
        return rect.Add(new Button { Sound = Sounds.Tap });
    }

    extension(Button button)
    {
        public Image Face => button.Object.Get<Image>()!;

        /// <summary>Writes a term on the button, after an icon if one is given. With no term the game fills the label in.</summary>
        public TextLabel AddCaption(string? term, Sprite? icon = null)
        {
            float height = button.Rect.Size.Y - Plates.Lip, iconSize = icon is null ? 0 : height * .68f;
            if (icon is not null) button.Rect.AddImage(icon, Place.Left(20 + iconSize / 2, Plates.Lip / 2, iconSize, iconSize));
            var room = Place.Fill(20 + iconSize * 1.1f, 4, 20, Plates.Lip + 4);
            var caption = button.Rect.AddText("", room, TextStyle.Outlined(Math.Clamp(height * .5f, 30, 58)));
            caption.Term = term;
            return caption;
        }

        public Button WithCaption(string term, Sprite? icon = null)
        {
            button.AddCaption(term, icon);
            return button;
        }

        public Button WithIcon(Sprite icon)
        {
            float size = Math.Min(button.Rect.Size.X, button.Rect.Size.Y - Plates.Lip) * .76f;
            button.Rect.AddImage(icon, Place.Center(0, Plates.Lip / 2, size, size));
            return button;
        }
    }

    /// <summary>An empty progress bar.</summary>
    public static Slider AddBar(this RectObject parent, Place place, uint rgb = Palette.Green)
    {
        var track = parent.AddImage(Plates.Track, place).Rect;
        var fill = track.AddRect("Groove", Place.Fill(6)).AddImage(Plates.BarFill(rgb), Place.Fill()).Rect;
        return track.Add(new Slider { Fill = fill, Value = 0 });
    }

    /// <summary>An amount on dark glass, with its icon over the left end.</summary>
    public static Pill AddPill(this RectObject parent, Sprite icon, Place place)
    {
        var root = parent.AddRect("Pill", place);
        float height = root.Size.Y;
        root.AddImage(Plates.Pill, Place.Fill(height * .5f, 0, 0, 0));
        return new(
            root,
            root.AddImage(icon, Place.Left(height * .55f, 0, height * 1.25f, height * 1.25f)),
            root.AddText("0", Place.Fill(height * 1.15f, 0, height * .25f, 0), TextStyle.Outlined(height * .6f)));
    }

    /// <summary>A canvas in the world on which <paramref name="unitsPerMetre"/> canvas units make one world unit.</summary>
    /// <param name="pitch">60 faces the map's camera, 45 the arcade's; 90 lies on the ground.</param>
    public static RectObject AddWorldCanvas(
        this SceneObject parent, string name, Vector3 at, Vector2 size, float pitch = 60, float unitsPerMetre = 115, bool depthTested = false)
    {
        var rect = new RectObject(name, parent, Place.Center(0, 0, size.X, size.Y)) { LocalPosition = at, LocalEulerAngles = new(pitch, 0, 0) };
        rect.SetScale(1 / unitsPerMetre);
        return rect.Add(new Canvas { InWorld = true, DepthTested = depthTested }).Rect;
    }

    /// <summary>A screen canvas of its own; the main one has the order -1.</summary>
    public static RectObject AddScreenCanvas(this SceneObject? parent, string name, int order = 0) =>
        new RectObject(name, parent, default).Add(new Canvas { SortingOrder = order }).Rect;
}

internal sealed record Pill(RectObject Root, Image Icon, TextLabel Text);
