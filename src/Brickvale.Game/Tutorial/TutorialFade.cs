namespace Brickvale.Game;

/// <summary>
/// Dims and blocks the screen but for a hole over one button. While that button cannot be pressed, because a window covers it or it
/// has gone or is disabled, the overlay steps aside, so it can never trap the player.
/// </summary>
internal sealed class TutorialFade : CanvasComponent
{
    private const float FadeTime = .25f, HoleMargin = 6;

    private CanvasGroup _canvasGroup = null!;

    /// <summary>The clear rectangle; the dimming hangs around it.</summary>
    public required RectObject Hole { get; init; }

    public required Func<Button?> Target { get; init; }

    public bool IsShown { get; private set; }

    public void Show(bool force) => SetShown(true, force);

    public void Hide(bool force) => SetShown(false, force);

    protected override void OnCreated()
    {
        _canvasGroup = Object.Get<CanvasGroup>()!;
        IsShown = true;
        Hide(force: true);
    }

    protected override void LateUpdate()
    {
        if (!IsShown) return;
        _canvasGroup.BlocksRaycasts = false;
        var button = Target() is { } target && PointerRouter.ButtonAt(target.Rect.ToScreen()) == target ? target : null;
        _canvasGroup.BlocksRaycasts = true;

        Hole.SetActive(button is not null);
        if (button is null) return;
        Hole.Position = button.Position;
        Hole.SizeDelta = button.Rect.Size + new Vector2(2 * HoleMargin);
    }

    private void SetShown(bool shown, bool force)
    {
        if (IsShown == shown) return;
        _canvasGroup.KillTweens();
        if (force) _canvasGroup.Alpha = shown ? 1 : 0;
        else _canvasGroup.TweenAlpha(shown ? 1 : 0, FadeTime);
        IsShown = _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = shown;
    }
}
