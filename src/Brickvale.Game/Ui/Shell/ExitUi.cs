namespace Brickvale.Game;

/// <summary>Shown on the back key. A second press while it is up saves and quits; otherwise it goes away by itself.</summary>
internal sealed class ExitUi : UIViewWrapper
{
    private float _timer;

    public float TimeToHide { get; init; } = 1;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        _timer = 0;
    }

    public void OnDiscardView() => GameManager.Instance.HideExitView();

    public void OnExit()
    {
        PlayerData.Instance.Save(true);
        Application.Quit();
    }

    protected override void Update()
    {
        base.Update();
        if (!IsShown) return;
        if (_timer < TimeToHide) _timer += Time.Delta;
        else OnDiscardView();
    }

    protected override void OnBackButton() => OnExit();
}
