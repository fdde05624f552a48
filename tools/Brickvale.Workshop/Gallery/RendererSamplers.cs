/*
 * Stages hand-built scenes, with no game running, that put the renderer's features side by side.
 * BuildCanvas covers the flat side: text, plates, fills and clipping. BuildWorld covers the lit
 * side: materials, particles, lines and canvases in the world, and is staged once for each kind of
 * camera. The sprites and texts at the top are shared samples, and their order in the arrays
 * decides where they are placed.
 */
namespace Brickvale.Workshop;

/// <summary>Everything that the renderer can draw, for checking a change to it.</summary>
internal sealed class RendererSamplers : IPictures
{
    /// <summary>
    /// The ink plate reaches 6 beyond the white one on all sides and so forms the outline. The
    /// sample in BuildCanvas colours it amber through the Image.
    /// </summary>
    private static readonly PlateSprite Pill = new(new(Palette.Ink, 999, -6, -6, -6, -6), new(Palette.White, 999));

    /// <summary>
    /// The plates lie over one another in this order. The third stops 14 short of the bottom and
    /// leaves a strip of the second in view, and the last is a faint shine over .42 of the height.
    /// </summary>
    private static readonly PlateSprite Key = new(
        new(Palette.Ink, 36, -6, -6, -6, -6),
        new(0x4C9945, 30),
        new(Palette.Green, 30, Bottom: 14),
        new(Color.White.WithAlpha(.22f), 22, 12, 8, 12, 14) { HeightShare = .42f });

    /// <summary>
    /// Each line tries something else: tags, shrinking, a mix of scripts, and right-to-left text
    /// with digits, brackets and Latin letters inside it.
    /// </summary>
    private static readonly string[] Texts =
    [
        "<sprite name=\"CoinIcon_BlackOutline\"><space=0.1em>12.3K and <color=yellow>gold</color> <size=140%>big</size> 1/2",
        "A line that is much too long for its rectangle shrinks until it fits into it, however long",
        "Größe Ελληνικά Русский Tiếng Việt हिन्दी 한국어",
        "اجمع 250 قطعة (ذهبية) من Brickvale! שלום",
    ];

    /// <summary>
    /// Japanese, Chinese and Thai put no spaces between words, so the last two have to be broken
    /// without them.
    /// </summary>
    private static readonly string[] Paragraphs =
    [
        "Wrapped text breaks into lines before it shrinks.\nAnd it keeps its own breaks.",
        "タイルを買って、工場を建てましょう。建造工厂，赚取更多金币。",
        "ซื้อพื้นที่เพื่อสร้างโรงงานและรับเหรียญทองเพิ่มขึ้นในแต่ละวัน",
    ];

    /// <summary>
    /// The world scenes run for a second after staging, which gives the smoke time to rise.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("sampler-canvas", studio => studio.Stage(BuildCanvas)),
        new("sampler-world", studio => studio.Stage(root => BuildWorld(root, orthographic: true)).Wait(1)),
        new("sampler-world-perspective", studio => studio.Stage(root => BuildWorld(root, orthographic: false)).Wait(1)),
    ];

    private static void BuildCanvas(SceneObject root)
    {
        var canvas = SheetGrid.AddCanvas(root, backdrop: 0x3DB8EB);
        RectObject At(float x, float down, float width, float height) => new("Sample", canvas, Place.Top(x, down, width, height));

        foreach (var (row, text) in Texts.Index())
            At(0, 70 + row * 90, 1000, 80).Add(new TextLabel { Text = text, FontSize = 52, Outline = Palette.Ink });
        // The column sets both place and alignment: the cards stand at -350, 0 and 350, and the
        // same number is cast to TextAlign.
        foreach (var (column, text) in Paragraphs.Index())
        {
            var card = At((column - 1) * 350, 580, 320, 320).Add(new Image { Color = Palette.Paper }).Rect;
            new RectObject("Text", card, Place.Fill(10))
                .Add(new TextLabel { Text = text, Wraps = true, Color = Palette.Ink, Align = (TextAlign)column });
        }

        At(-300, 860, 400, 130).Add(new Image { Sprite = Key });
        At(-300, 853, 360, 100).Add(new TextLabel { Text = "Claim 30", FontSize = 30, Outline = Palette.Ink });
        At(20, 860, 130, 130).Add(new Image { Sprite = Key }).Object.LocalEulerAngles = new(0, 0, 15);
        At(320, 860, 360, 50).Add(new Image { Sprite = Pill, Color = Palette.Amber });

        foreach (var method in Enum.GetValues<FillMethod>())
        {
            // The null entry tries an Image that has no sprite.
            foreach (var (column, sprite) in new[] { null, Key, Icons.Coin, BuildingModels.All[0].Portrait }.Index())
            {
                // The method's number picks the row, 220 apart, and the fill grows across it: .35,
                // .52, .69 and .86.
                At(-390 + column * 260, 1080 + (int)method * 220, 190, 190)
                    .Add(new Image { Sprite = sprite, FillMethod = method, FillAmount = .35f + column * .17f });
            }
        }

        var clip = At(0, 1770, 500, 160).Add(new Image { Color = Palette.Ink }).Rect;
        clip.ClipsChildren = true;
        // The coin spans 50 to 350 from the panel's middle, but the panel ends at 250, so 100 must
        // be cut off at the right, and 70 each at top and bottom.
        new RectObject("Clipped", clip, Place.Center(200, 0, 300, 300)).Add(new Image { Sprite = Icons.Coin });
    }

    private static void BuildWorld(SceneObject root, bool orthographic)
    {
        root.LocalPosition = Worlds.Arcade;
        root.AddChild("Camera", new(0, 15.6f, -9), new(60, 0, 0)).Add(new Camera { Orthographic = orthographic });
        root.AddChild("Sun", turn: new(52, 50, 0)).Add(new Light());
        root.AddMesh(new Shape().Box(new(0, -.5f, 0), new(7, .5f, 13), 0x8EDB52));

        // Plain, washed and see-through, one for each column of models.
        Material[] materials = [new(), new() { Wash = Color.Hex(0xC3D2E0, .9f) }, new() { Opacity = .55f }];
        // Fills three rows of three: index 4 lands at x = 0 and z = 5 - 2.2 = 2.8.
        foreach (var (index, art) in BuildingModels.All.Take(9).Index())
            root.AddMesh(art.Model.Still(), new((index % 3 - 1) * 2.2f, 0, 5 - index / 3 * 2.2f)).Material = materials[index % 3];
        root.AddOnChild(Particles.Smoke(Paint.White), new(-2, .5f, -2)).Play();

        Vector3[] corners = [new(-3, .02f, -5.5f), new(-1, .02f, -5), new(-2, .02f, -3.5f)];
        // Line points are given in world space, unlike the children's positions, so the root's
        // place is added to each.
        root.Add(new LineRenderer { Points = [.. corners.Select(corner => corner + Worlds.Arcade)], Loop = true, Width = .2f });

        // Lies flat on the ground and is depth tested, while the label below is not. At a scale of
        // .01 its 250 by 200 become 2.5 by 2 units.
        var marking = AddCanvas(new(1.5f, 0, -4.5f), pitch: 90, scale: .01f, new(250, 200), depthTested: true);
        marking.Add(new Image { Sprite = Key });
        // The ball is painted in Paint.Primary, and its material supplies red for that paint.
        root.AddMesh(new Shape().Ball(default, .5f, Paint.Primary), new(2.5f, .5f, -5)).Material = new() { Primary = Paint.Red };
        AddCanvas(new(1, 1, -2.5f), pitch: 60, scale: .2f, new(20, 5), depthTested: false)
            .Add(new TextLabel { Text = "1.25K<size=1.5><indent=2.6><voffset=0.6em>x3", FontSize = 2.5f, Outline = Palette.Ink });

        RectObject AddCanvas(Vector3 at, float pitch, float scale, Vector2 size, bool depthTested)
        {
            var rect = new RectObject("Canvas", root, Place.Center(0, 0, size.X, size.Y));
            (rect.LocalPosition, rect.LocalEulerAngles, rect.LocalScale) = (at, new(pitch, 0, 0), new(scale));
            return rect.Add(new Canvas { InWorld = true, DepthTested = depthTested }).Rect;
        }
    }
}
