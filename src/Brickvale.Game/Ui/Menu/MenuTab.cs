/*
 * Draws one tab from the two flags its owner passes in. Sprites, lock and label are set on each
 * Draw, while the icon moves only when the active state differs from the remembered one.
 */
namespace Brickvale.Game;

/// <summary>One tab of the bottom bar. The active one raises its icon and shows its name.</summary>
internal sealed class MenuTab
{
    private const float IconLift = 40, LiftTime = .5f;

    /// <summary>
    /// Starts false, so an inactive first Draw leaves the icon where the layout put it.
    /// </summary>
    private bool _active;

    public required Button Button { get; init; }

    public required Image Background { get; init; }

    public required Sprite EnabledSprite { get; init; }

    public required Sprite DisabledSprite { get; init; }

    public required RectObject IconTransform { get; init; }

    public required SceneObject Label { get; init; }

    public required SceneObject Icon { get; init; }

    public required SceneObject LockIcon { get; init; }

    public required SceneObject Notification { get; init; }

    public void Draw(bool active, bool locked)
    {
        Background.Sprite = active ? EnabledSprite : DisabledSprite;
        Icon.SetActive(!locked);
        LockIcon.SetActive(locked);
        Label.SetActive(active);
        // Repeated draws with the same state must not restart the lift.
        if (active == _active) return;
        _active = active;
        IconTransform.KillTweens();
        IconTransform.TweenAnchoredPosition(new(0, active ? IconLift : 0), LiftTime);
    }
}
