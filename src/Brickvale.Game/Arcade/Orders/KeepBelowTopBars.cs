namespace Brickvale.Game;

/// <summary>Slides a label down from its parent, which faces the camera, while the bars at the top of the screen would cover it.</summary>
internal sealed class KeepBelowTopBars : Component
{
    /// <summary>The least distance from the top of the screen to the label's middle, in canvas units.</summary>
    public required float Clearance { get; init; }

    /// <summary>In metres. A label that would have to slide further leaves the screen with what it belongs to.</summary>
    public required float LongestSlide { get; init; }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || Object.Parent is not { } anchor) return;
        float y = camera.WorldToScreenPoint(anchor.Position).Y;
        float unitsPerMetre = y - camera.WorldToScreenPoint(anchor.ToWorldPoint(-Vector3.UnitY)).Y;
        float slide = unitsPerMetre > 0 ? Math.Clamp((y + Clearance - Screen.Height) / unitsPerMetre, 0, LongestSlide) : 0;
        Object.LocalPosition = -Vector3.UnitY * slide;
    }
}
