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

    public bool InWorld { get; init; }

    /// <summary>A world canvas is drawn over all models, unless this lets them hide it: a marking on the ground.</summary>
    public bool DepthTested { get; init; }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.GUI;

    public int SortingOrder { get; set; }

    public RectObject Rect => (RectObject)Object;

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
            if (HitTest(canvases[i].Rect, position) is { } hit) return hit;
        return null;
    }

    private (bool, SortingLayer, int, float) SortKey => (!InWorld, SortingLayer, SortingOrder, -Position.Z);

    /// <summary>Adds what is visible on this canvas, from back to front.</summary>
    public void Collect(List<CanvasItem> items) => Collect(Rect, 1, null, items);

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

    private static void Collect(RectObject rect, float alpha, Rect? clip, List<CanvasItem> items)
    {
        alpha *= rect.OwnAlpha;
        if (!rect.IsActive || alpha <= 0 || rect.LocalScale.X == 0) return;
        if (rect.Graphic is { Enabled: true, Color.A: > 0 } graphic) items.Add(new(graphic, alpha, clip));
        if (rect.ClipsChildren) clip = rect.ScreenRect;
        for (int i = 0; i < rect.Children.Count; i++)
            if (rect.Children[i] is RectObject child) Collect(child, alpha, clip, items);
    }

    private static Graphic? HitTest(RectObject rect, Vector2 position)
    {
        if (!rect.IsActive || !rect.LetsTouchesIn || (rect.ClipsChildren && !rect.Contains(position))) return null;
        for (int i = rect.Children.Count - 1; i >= 0; i--)
            if (rect.Children[i] is RectObject child && HitTest(child, position) is { } hit) return hit;
        return rect.Graphic is { Enabled: true, BlocksTouches: true } graphic && rect.Contains(position) ? graphic : null;
    }
}
