namespace Brickvale.Engine;

/// <summary>A progress bar: stretches its fill over a share of the fill's parent.</summary>
public sealed class Slider : CanvasComponent
{
    public required RectObject Fill { get; init; }

    /// <summary>From 0 to 1; not a number counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            Fill.SetActive(field > 0);

            // A fill narrower than it is high would lose its round ends.
            float roundEnd = Fill.Size.Y * (1 - field);
            Fill.SetPlace(new(Vector2.Zero, new(field, 1), new(roundEnd / 2, 0), new(roundEnd, 0)));
        }
    }
}
