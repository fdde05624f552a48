/*
 * Turns a touch into a reward, a building panel or a tile purchase. The frame loop calls
 * HandleTouch while player input is on, and a touch acts twice: its first frame collects rewards,
 * its last one handles panels and tiles. The two flags carry the outcome of the first half to the
 * second, so they are reset when a touch begins.
 */
namespace Brickvale.Game;

// Taps on the map. Dragging and zooming are the camera's own business.
internal sealed partial class GameplayManager
{
    private const float CastRadius = .1f, CastReach = 300, InterfaceCastReach = 1000;

    private bool _touchCollectedReward;

    /// <summary>The one panel that all buildings share.</summary>
    public required EnvironmentUi EnvironmentUi { get; init; }

    /// <summary>Set by whatever used this touch, so that it does not also buy the tile beneath; the next touch clears it.</summary>
    public bool DisableOpenTilesForThisTouch { get; set; }

    private static LayersManager Layers => LayersManager.Instance;

    public void HandleTouch()
    {
        if (!TouchDetector.TouchInProgress) return;
        var touch = TouchDetector.CurrentTouch;
        if (touch.Phase == TouchPhase.Began) OnTouchBegan(GetCameraRayForTouch(touch));
        else if (touch.Phase == TouchPhase.Ended && !DisableOpenTilesForThisTouch) OnTouchEnded(touch);
    }

    public Vector2 GetTouchPosition(TouchInfo touchInfo) =>
        touchInfo.Phase == TouchPhase.Began ? touchInfo.StartPosition : touchInfo.Position;

    public Ray GetCameraRayForTouch(TouchInfo touchInfo) => MainCamera.ScreenPointToRay(GetTouchPosition(touchInfo));

    /// <summary>
    /// A miss gives null, so callers can chain lookups with "?." and end up with null instead of an
    /// exception.
    /// </summary>
    private static RaycastHit? Cast(Ray ray, LayerMask mask, float reach = CastReach) =>
        Physics.SphereCast(ray, CastRadius, out var hit, reach, mask) ? hit : null;

    private static SceneObject? ObjectUnder(Ray ray, LayerMask mask) => Cast(ray, mask)?.Collider.Object;

    private static bool HitsInterface(Ray ray) => Cast(ray, Layers.UIMask, InterfaceCastReach) is not null;

    private void OnTouchBegan(Ray ray)
    {
        // Cleared before the interface test, so that a touch that begins on the interface does not
        // inherit the flags of the last one.
        DisableOpenTilesForThisTouch = _touchCollectedReward = false;
        if (HitsInterface(ray)) return;
        if (ObjectUnder(ray, Layers.FloatingReward) is { } floating)
        {
            floating.GetInParents<ICollectable>()?.OnCollect();
            DisableOpenTilesForThisTouch = true;
            return;
        }

        var reward = ObjectUnder(ray, Layers.RandomRewardMask)?.Get<RandomRewardOnTile>();
        var frozen = ObjectUnder(ray, Layers.FrozenObjects)?.Get<FrozenObject>();
        reward?.Collect();
        frozen?.OnTap();
        // Being hit is what counts, not paying out: a hamster tapped within its first 1.5 seconds
        // ignores the tap, yet the flag is set and no panel opens or closes.
        _touchCollectedReward = reward is not null || frozen is not null;
    }

    private void OnTouchEnded(TouchInfo touch)
    {
        var ray = GetCameraRayForTouch(touch);
        if (HitsInterface(ray)) return;
        var tile = ObjectUnder(ray, Layers.TileMask)?.Get<HexTile>();
        if (HexTile.IsTap(touch) && !_touchCollectedReward)
        {
            var building = ObjectUnder(ray, Layers.EnvironmentChoosingMask)?.GetInParents<EnvironmentBase>();
            // A tile's collider is on only while it is for sale, so a tile found here takes
            // precedence over the building.
            if (tile is null && building is not null && building.IsOpened())
            {
                EnvironmentUi.Show(building);
                return;
            }
            // With the panel open, a tap elsewhere is spent on closing it and buys nothing.
            if (EnvironmentUi.Shown)
            {
                EnvironmentUi.Hide();
                return;
            }
        }
        // Drags and long holds get here too; the tile repeats the tap test before it sells.
        if (TutorialManager.Instance.IsBuyTileEnabled()) tile?.OnPointerUpOnTile();
    }
}
