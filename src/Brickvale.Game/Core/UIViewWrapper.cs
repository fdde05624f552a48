namespace Brickvale.Game;

/// <summary>The base of every window: shows and hides its view, and turns the back key into <see cref="OnBackButton"/>.</summary>
internal class UIViewWrapper : CanvasComponent
{
    private UIView? _uiView;
    private bool _shown;
    private long _shownInFrame;

    public virtual bool IsShown => _shown;

    public UIView GetUIView() => _uiView ??= Object.Get<UIView>() ?? throw new InvalidOperationException($"{this} has no view.");

    public virtual bool CanShow() => true;

    /// <param name="force">Shows at once, without the animation.</param>
    public virtual void ShowView(bool force = false)
    {
        if (_shown) return;
        GetUIView().Show(force);
        (_shown, _shownInFrame) = (true, Time.Frame);
    }

    public virtual void HideView(bool force = false)
    {
        if (!_shown) return;
        GetUIView().Hide(force);
        _shown = false;
    }

    protected sealed override void OnCreated() => OnAwake();

    protected virtual void OnAwake() => GetUIView();

    protected override void Update()
    {
        // The press that opened the window must not also close it.
        if (!_shown || !Input.BackPressed || _shownInFrame == Time.Frame) return;
        OnBackButton();
        if (!_shown) Input.BackHandled = true;
    }

    protected virtual void OnBackButton()
    {
    }
}
