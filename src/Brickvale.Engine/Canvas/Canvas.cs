namespace Brickvale.Engine;

public enum SortingLayer
{
    Default,
    GUI,
}

/// <summary>A graphic to draw, with the alpha of everything above it and the screen rectangle, if any, that it is clipped to.</summary>
public readonly record struct CanvasItem(Graphic Graphic, float Alpha, Rect? Clip);

/// <summary>
/// The root of a tree of rectangles, drawn parents first and hit in the opposite order. A screen canvas is a centred column, as
/// wide as the reference and as high as the window. A canvas in the world lies in its object's XY plane and is read from -Z.
/// </summary>
public sealed class Canvas : Tracked<Canvas>
{
    private static readonly List<Canvas> Sorted = [];

    /// <summary>A label starts to fade when this share of it is covered, and is gone at the next.</summary>
    private const float FadeFrom = .05f, FadeTo = .45f;

    /// <summary>Below this a label counts as hidden; from this a plate counts as solid, and a dimmer does not.</summary>
    private const float HiddenBelow = .2f, SolidFrom = .9f;

    public bool InWorld { get; init; }

    /// <summary>A world canvas is drawn over all models, unless this lets them hide it: a marking on the ground.</summary>
    public bool DepthTested { get; init; }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.GUI;

    public int SortingOrder { get; set; }

    public RectObject Rect => (RectObject)Object;

    /// <summary>
    /// How much of a label in the world the screen's panels leave to be seen, from 0 to 1, as last drawn. It fades as much, and
    /// takes no touches once it is nearly gone.
    /// </summary>
    public float Uncovered { get; private set; } = 1;

    /// <summary>The enabled canvases from back to front: those in the world, far ones first, then those on the screen.</summary>
    public static ReadOnlySpan<Canvas> InDrawOrder()
    {
        Sorted.Clear();
        Sorted.AddRange(All);
        Sorted.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Sorted);
    }

    /// <summary>The topmost graphic that blocks touches at a screen position.</summary>
    public static Graphic? HitTest(Vector2 position)
    {
        var canvases = InDrawOrder();
        for (int i = canvases.Length - 1; i >= 0; i--)
            if (canvases[i].Uncovered > HiddenBelow && HitTest(canvases[i].Rect, position) is { } hit) return hit;
        return null;
    }

    private (bool, SortingLayer, int, float) SortKey => (!InWorld, SortingLayer, SortingOrder, -Position.Z);

    /// <summary>Adds what is visible on this canvas, from back to front, and the screen rectangles of its panels that hide the world.</summary>
    /// <param name="covers">Gathers the solid plates below a rectangle that <see cref="RectObject.HidesWorldLabels"/>.</param>
    public void Collect(List<CanvasItem> items, List<Rect>? covers = null) => Collect(Rect, 1, null, items, InWorld ? null : covers, false);

    /// <summary>
    /// Fades a label in the world by the share of it that lies behind the screen's panels, so that it goes before they cut it.
    /// Markings on the ground and canvases without an area are never faded.
    /// </summary>
    public void FadeBehind(List<Rect> covers, Camera camera)
    {
        Uncovered = 1;
        var size = Rect.Size;
        if (!InWorld || DepthTested || size.X <= 0 || size.Y <= 0 || covers.Count == 0) return;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var seen = camera.WorldToScreenPoint(Rect.ToWorldPoint(new(corner * size / 2, 0)));
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        // Only what is inside the window is seen, so a label leaving it by a bar fades as if the bar went on.
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Size));
        float area = (max.X - min.X) * (max.Y - min.Y), covered = 0;
        if (!(max.X > min.X && max.Y > min.Y && float.IsFinite(area))) return;
        foreach (var cover in covers)
        {
            var overlap = Vector2.Min(max, cover.Max) - Vector2.Max(min, cover.Min);
            if (overlap.X > 0 && overlap.Y > 0) covered += overlap.X * overlap.Y;
        }
        Uncovered = Math.Clamp(1 - (covered / area - FadeFrom) / (FadeTo - FadeFrom), 0, 1);
    }

    internal void FitToScreen()
    {
        if (InWorld) return;
        Rect.SizeDelta = new(Screen.Reference.X, Screen.Height);
        Position = new(Screen.Center, 0);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FitToScreen();
    }

    private protected override void OnAttached() => FitToScreen();

    private static void Collect(RectObject rect, float alpha, Rect? clip, List<CanvasItem> items, List<Rect>? covers, bool hides)
    {
        alpha *= rect.OwnAlpha;
        hides |= rect.HidesWorldLabels;
        if (!rect.IsActive || alpha <= 0 || rect.LocalScale.X == 0) return;
        if (rect.Graphic is { Enabled: true, Color.A: > 0 } graphic)
        {
            items.Add(new(graphic, alpha, clip));
            if (covers is not null && hides && IsSolidPlate(graphic, alpha)) covers.Add(rect.ScreenRect);
        }
        if (rect.ClipsChildren) clip = rect.ScreenRect;
        for (int i = 0; i < rect.Children.Count; i++)
            if (rect.Children[i] is RectObject child) Collect(child, alpha, clip, items, covers, hides);
    }

    /// <summary>A panel, pill, button or band, not an icon or a text, and opaque enough to hide what is behind it.</summary>
    private static bool IsSolidPlate(Graphic graphic, float alpha) =>
        graphic is Image { Sprite: null or PlateSprite, FillAmount: >= 1 } && graphic.Color.A * alpha >= SolidFrom;

    private static Graphic? HitTest(RectObject rect, Vector2 position)
    {
        if (!rect.IsActive || !rect.LetsTouchesIn || (rect.ClipsChildren && !rect.Contains(position))) return null;
        for (int i = rect.Children.Count - 1; i >= 0; i--)
            if (rect.Children[i] is RectObject child && HitTest(child, position) is { } hit) return hit;
        return rect.Graphic is { Enabled: true, BlocksTouches: true } graphic && rect.Contains(position) ? graphic : null;
    }
}
