namespace Brickvale.Engine;

/// <summary>A component on a <see cref="RectObject"/>.</summary>
public abstract class CanvasComponent : Component
{
    public RectObject Rect => (RectObject)Object;
}

/// <summary>What a rectangle shows. A rectangle has one graphic at most.</summary>
public abstract class Graphic : CanvasComponent
{
    /// <summary>Multiplies a sprite; is the fill of a text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A touch on this rectangle stops here, even where it is transparent.</summary>
    public bool BlocksTouches { get; set; }

    private protected override void OnAttached() => Rect.Graphic = this;
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMaterial? Material { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the picture that is drawn.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}

/// <summary>Named parameters for an image that is drawn by an effect of its own. The standard painter needs none.</summary>
public sealed class ImageMaterial
{
    public Dictionary<string, Vector4> Vectors { get; } = [];
}

/// <summary>Fades everything on and below its rectangle, and decides whether that takes touches.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons below work.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether anything below stops a touch; if not, touches pass through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    private protected override void OnAttached() => Rect.Group = this;
}
