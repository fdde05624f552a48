namespace Brickvale.Content;

internal static partial class Kit
{
    /// <summary>The hidden root of a window that fades in and out. It fills its layer unless it is given a place.</summary>
    public static RectObject AddWindow(this RectObject layer, string name, Place? place = null, bool pops = false)
    {
        var root = layer.AddRect(name, place ?? Place.Fill());
        root.Add(new UIView { Panel = pops ? root : null });
        return root;
    }

    /// <summary>Darkens the whole screen and stops every touch.</summary>
    public static Image AddDimmer(this RectObject window, float opacity = .68f) =>
        window.AddRect("Dimmer", Place.WholeScreen).Add(new Image { Color = Color.Hex(Palette.Ink, opacity), BlocksTouches = true });

    /// <summary>Hides the whole screen behind a colour, with a sunburst in the middle and pale tiles adrift around it.</summary>
    public static Image AddBackdrop(this RectObject window, uint rgb, float glow)
    {
        const int Tiles = 44;
        const float GoldenAngle = 2.39996f;
        var backdrop = window.AddDimmer();
        backdrop.Color = rgb;
        window.AddRays(Place.Center(0, 120, 1700, 1700)).Color = Color.White.WithAlpha(glow);

        // A sunflower's spiral spreads them evenly without a pattern; it is stretched to reach the sides of a wide window.
        var drift = window.AddRect("Tiles", Place.Center(0, 0, 0, 0));
        for (int i = 0; i < Tiles; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            float reach = 215 * MathF.Sqrt(i + 4), size = 110 + i * 37 % 130;
            drift.AddImage(Icons.Hexagon, Place.Center(1.5f * reach * cos, reach * sin, size, size), Color.White.WithAlpha(glow / 4));
        }
        drift.Add(new Animator { RealTime = true, Pose = seconds => drift.AnchoredPosition = new(0, 24 * MathF.Sin(seconds * .6f)) });
        return backdrop;
    }

    /// <summary>A hidden window that pops in over the dimmed screen. With no term the game fills the title in.</summary>
    public static Dialog AddDialog(this RectObject layer, string name, string? titleTerm, float width = Dialog.StandardWidth) =>
        layer.AddRect(name, Place.Fill()).AsDialog(titleTerm, width);

    /// <summary>Makes a dialog of a whole canvas or layer.</summary>
    public static Dialog AsDialog(this RectObject root, string? titleTerm, float width)
    {
        root.AddDimmer();
        return new(root, root.AddPanel(Place.Center(0, 0, width, 0)), titleTerm);
    }

    /// <summary>A paper card with a picture and a sentence. Touches pass through it.</summary>
    public static void AddNotice(this RectObject parent, Place place, Sprite icon, string term)
    {
        var card = parent.AddImage(Plates.Panel, place).Rect;
        card.AddBadge(Place.Left(76, Plates.Lip / 2, 120, 116), icon, Palette.Sky).Rect.Pulsing(.04f, 1.6f);
        card.AddTerm(term, Place.Fill(152, 8, 18, Plates.Lip + 8), TextStyle.OnPaper(42).Wrapped);
    }

    /// <summary>A picture in a small coloured recess.</summary>
    public static Image AddBadge(this RectObject parent, Place place, Sprite? icon, uint rgb) =>
        parent.AddImage(Plates.Recess(rgb), place).Rect.AddImage(icon, Place.Fill(8, 12, 8, 6));

    /// <summary>A coloured recess in which a sunburst turns.</summary>
    public static RectObject AddSunburst(this RectObject parent, Place place, uint rgb)
    {
        var recess = parent.AddImage(Plates.Recess(rgb), place).Rect;
        var sky = recess.AddRect("Sky", Place.Fill(0, 8, 0, 0));
        sky.ClipsChildren = true;
        sky.AddRays(Place.Center(0, 0, recess.Size.X, recess.Size.X)).Color = Color.White.WithAlpha(.6f);
        return recess;
    }

    public static TextLabel AddRibbon(this RectObject parent, string? term, Place place)
    {
        var ribbon = parent.AddImage(Plates.AmberButton, place).Rect;
        var title = ribbon.AddText("", Place.Fill(28, 4, 28, Plates.Lip + 4), TextStyle.Outlined(ribbon.Size.Y / 2));
        title.Term = term;
        return title;
    }

    /// <summary>A slowly turning sunburst, to stand behind a reward.</summary>
    public static Image AddRays(this RectObject parent, Place place, uint rgb = Palette.White)
    {
        var rays = parent.AddImage(Icons.Rays, place, rgb);
        rays.Rect.Add(new Animator { RealTime = true, Pose = seconds => rays.Rect.LocalEulerAngles = new(0, 0, -16 * seconds) });
        return rays;
    }

    /// <summary>Sparks that twinkle in turn around the edge of a rectangle.</summary>
    public static void AddSparkles(this RectObject area)
    {
        (float X, float Y, float Size)[] sparks = [(-.39f, .3f, 60), (.36f, .34f, 44), (-.29f, -.06f, 34), (.42f, .05f, 56), (-.43f, -.28f, 42)];
        foreach (var (i, (x, y, size)) in sparks.Index())
            area.AddImage(Icons.Sparkle, Place.Center(x * area.Size.X, y * area.Size.Y, size, size)).Rect.Pulsing(.35f, 1.3f + .27f * i);
    }

    /// <summary>Makes an object breathe, to draw the eye.</summary>
    public static T Pulsing<T>(this T target, float swell = .06f, float period = 1.1f) where T : SceneObject
    {
        target.Add(new Animator { RealTime = true, Pose = seconds => target.SetScale(1 + swell * MathF.Sin(seconds * MathF.Tau / period)) });
        return target;
    }

    /// <summary>A feedback that throws confetti from wherever it stands on the canvas, with a sound.</summary>
    public static FeedbackPlayer AddConfetti(this RectObject parent, Place place, AudioClip sound, int count = 28, float reach = 520)
    {
        uint[] colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Palette.Violet];
        var origin = parent.AddRect("Confetti", place);
        var scraps = Enumerable.Range(0, count)
            .Select(i => origin.AddImage(i % 3 == 0 ? Icons.Sparkle : Plates.Capsule, Place.Center(0, 0, 44, i % 3 == 0 ? 44 : 20), colors[i % colors.Length]).Rect)
            .ToArray();
        foreach (var scrap in scraps) scrap.SetScale(0);
        return origin.Add(new FeedbackPlayer { Steps = [new SoundStep(sound), new CallStep(_ => Array.ForEach(scraps, Throw))] });

        void Throw(RectObject scrap)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            var way = new Vector2(cos, sin + .35f) * reach * Rng.Range(.45f, 1);
            float turn = Rng.Range(-540f, 540f);
            scrap.KillTweens();
            Tween.Value(0, 1, Rng.Range(.8f, 1.3f), t =>
            {
                scrap.AnchoredPosition = way * Ease.OutCubic(t) - Vector2.UnitY * reach * .55f * t * t;
                scrap.LocalEulerAngles = new(0, 0, turn * t);
                scrap.SetScale(Math.Min(1, 3 * (1 - t)));
            }).Ease(Ease.Linear).InRealTime().BoundTo(scrap);
        }
    }
}
