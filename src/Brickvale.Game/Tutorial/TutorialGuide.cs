namespace Brickvale.Game;

/// <summary>What a stage shows on the screen: one line of text, and a finger that stays on the thing to press.</summary>
internal sealed class TutorialGuide : CanvasComponent
{
    /// <summary>A finger whose target is out of view waits this far inside the edge, which tells the way.</summary>
    private const float EdgeMargin = 90;

    /// <summary>The hand hangs this far below its tip; nearer to the lower edge it turns to point from above.</summary>
    private const float HandLength = 170;

    /// <summary>Holds the text and the finger; it is off while the advice does not apply.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Its origin is the fingertip.</summary>
    public required SceneObject Pointer { get; init; }

    public required Func<bool> Applies { get; init; }

    /// <summary>The screen position to point at, if there is one now.</summary>
    public required Func<Vector2?> Aim { get; init; }

    protected override void OnEnabled() => LateUpdate();

    protected override void LateUpdate()
    {
        Content.SetActive(Applies() && !WindowCoversScreen());
        var aim = Content.IsActive ? Aim() : null;
        Pointer.SetActive(aim is not null);
        if (aim is not { } position) return;
        Pointer.Position = new(Vector2.Clamp(position, new(EdgeMargin), Screen.Size - new Vector2(EdgeMargin)), 0);
        Pointer.LocalEulerAngles = new(0, 0, position.Y < HandLength ? 90 : 0);
    }

    private static bool WindowCoversScreen() =>
        Canvas.HitTest(Screen.Center) is { } top && top.Rect.Size.X >= Screen.Width && top.Object.GetInParents<TutorialFade>() is null;
}
