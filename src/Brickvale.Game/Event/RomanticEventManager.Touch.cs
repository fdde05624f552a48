namespace Brickvale.Game;

// A tap picks a free spot; while a tile is pending, a drag turns it the way that the finger goes around it.
internal sealed partial class RomanticEventManager
{
    private const float GroundReach = 10000, TapReach = 300, TapRadius = .02f;

    private Vector3 _startTileRotatePosition;

    // Armed when a touch begins; turning the tile or panning far disarms it.
    private bool _allowPlace;

    /// <summary>How far a drag travels over the ground for each step of the turn.</summary>
    public float DifToRotate { get; init; } = 5;

    private static bool IsTouched => GameManager.Instance.CurrentGameMode == GameMode.RomanticEvent && TouchDetector.TouchInProgress;

    public static bool IsPointerOverUIElement() => Canvas.HitTest(Input.PointerPosition) is not null;

    protected override void Update()
    {
        if (IsTouched) HandleTouch(TouchDetector.CurrentTouch);
    }

    private static Vector3? GroundUnder(Ray ray) =>
        Physics.Raycast(ray, out var hit, GroundReach, LayersManager.Instance.GroundMask) ? hit.Point : null;

    private void HandleTouch(TouchInfo touch)
    {
        var ray = Camera.Main!.ScreenPointToRay(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (_tileToPlace is not null && GroundUnder(ray) is { } start) _startTileRotatePosition = start;
                _allowPlace = true;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                if (_tileToPlace is not null && GroundUnder(ray) is { } point) DragAround(_tileToPlace.Position, point);
                break;
            case TouchPhase.Ended when _allowPlace && !IsPointerOverUIElement():
                if (Physics.SphereCast(ray, TapRadius, out var hit, TapReach, LayersManager.Instance.RomanticTileMask))
                    hit.Collider.Object.GetInParents<RomanticCanPlaceTile>()?.TryPlaceTile();
                break;
        }
    }

    private void DragAround(Vector3 tile, Vector3 point)
    {
        var drag = point - _startTileRotatePosition;
        if (drag.Length() < DifToRotate) return;
        RotateTileToPlace(clockwise: Geometry.SignedAngle(drag, (tile - _startTileRotatePosition).Flat(), Vector3.UnitY) >= 0);
        (_startTileRotatePosition, _allowPlace) = (point, false);
    }
}
