namespace Brickvale.Game;

/// <summary>Opens the promotion's window, and shines while a code is waiting there. Dormant: nothing in play shows it.</summary>
internal sealed class HamsterEventButtonUi : UIViewWrapper
{
    private const float CheckInterval = 1;

    private float _lastCheck;

    public required SceneObject Shine { get; init; }

    public void OpenEventWindow() => GameManager.Instance.ShowHamsterEventWindowUi();

    protected override void Update()
    {
        base.Update();
        if (!IsShown || Time.Now - _lastCheck <= CheckInterval) return;
        Shine.SetActive(HamstersManager.Instance.CanShowCode);
        _lastCheck = Time.Now;
    }
}
