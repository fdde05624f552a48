namespace Brickvale.Engine;

/// <summary>
/// A rectangle on a canvas, centred on its own origin, which is also what it turns and scales about. On a screen canvas its world
/// position is its position on the <see cref="Screen"/>.
/// </summary>
public sealed class RectObject : SceneObject
{
    private Vector2 _anchorMin, _anchorMax, _anchorPoint, _sizeDelta;

    public RectObject(string name, SceneObject? parent, Place place) : base(name, parent) => SetPlace(place);

    public Vector2 Size { get; private set; }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            _sizeDelta = value;
            Layout();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - _anchorPoint;
        set => LocalPosition = new(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>Nothing below this rectangle is drawn or hit outside it. For unturned rectangles of screen canvases.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// The solid plates of this rectangle and those below it, on a screen canvas, hide labels in the world: those fade as they pass
    /// behind. For bars and buttons over the world.
    /// </summary>
    public bool HidesWorldLabels { get; set; }

    /// <summary>Where the unturned rectangle lies on the screen, for one on a screen canvas.</summary>
    public Rect ScreenRect => new(Position.XY() - Size * WorldScale.XY() / 2, Size * WorldScale.XY());

    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal UIView? View { get; set; }

    /// <summary>What this rectangle's own group and view do to it and to everything below.</summary>
    internal float OwnAlpha => (Group?.Alpha ?? 1) * (View?.Visibility ?? 1);

    internal bool LetsTouchesIn => Group?.BlocksRaycasts != false && View?.IsShown != false;

    public void SetPlace(Place place)
    {
        (_anchorMin, _anchorMax, SizeDelta) = (place.AnchorMin, place.AnchorMax, place.SizeDelta);
        AnchoredPosition = place.Position;
    }

    /// <summary>Where a screen position falls in this rectangle's own space; none when it has no area there.</summary>
    public Vector2? FromScreen(Vector2 position)
    {
        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal)) return null;
        if (GetInParents<Canvas>() is not { InWorld: true }) return Vector2.Transform(position, toLocal);
        if (Camera.Main?.ScreenPointToRay(position) is not { } ray) return null;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal), direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return direction.Z == 0 ? null : (origin - direction * (origin.Z / direction.Z)).XY();
    }

    /// <summary>Where the centre is seen on the screen, on either kind of canvas.</summary>
    public Vector2 ToScreen() => GetInParents<Canvas>() is { InWorld: true } && Camera.Main is { } camera
        ? camera.WorldToScreenPoint(Position)
        : Position.XY();

    public bool Contains(Vector2 screenPosition) => FromScreen(screenPosition) is { } local && new Rect(-Size / 2, Size).Contains(local);

    private protected override void OnParentChanged() => Layout();

    private void Layout()
    {
        var parentSize = (Parent as RectObject)?.Size ?? Vector2.Zero;
        var anchored = AnchoredPosition;
        _anchorPoint = ((_anchorMin + _anchorMax) / 2 - new Vector2(.5f)) * parentSize;
        AnchoredPosition = anchored;

        var size = Vector2.Max(Vector2.Zero, (_anchorMax - _anchorMin) * parentSize + _sizeDelta);
        if (size == Size) return;
        Size = size;
        for (int i = 0; i < Children.Count; i++) (Children[i] as RectObject)?.Layout();
    }
}
