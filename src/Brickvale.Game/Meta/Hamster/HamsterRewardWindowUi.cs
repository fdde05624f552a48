/*
 * Shows the progress towards a code and swaps the information panel for the code when there is
 * one. ShowView reads the needed count, and Update then polls the player data and HamstersManager
 * for as long as the window is shown. Closing goes through GameManager, which also gives the input
 * back.
 */
namespace Brickvale.Game;

/// <summary>The promotion's window: how many hamsters are gathered, and the code once they have earned one.</summary>
internal sealed class HamsterRewardWindowUi : UIViewWrapper
{
    /// <summary>
    /// The pair last written to the slider, so that the text is rebuilt only on a change. It starts
    /// as null, which makes the first update write.
    /// </summary>
    private (int Gathered, int Needed)? _shownCount;
    private int _needed;

    public required Slider HamsterSlider { get; init; }

    public required TextLabel HamsterSliderText { get; init; }

    public required TextLabel CodeText { get; init; }

    public required Button CopyButton { get; init; }

    public required Button CloseButton { get; init; }

    public required SceneObject InfoPanel { get; init; }

    public required SceneObject CodeLabelPanel { get; init; }

    public required SceneObject CodePanel { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        // A negative setting counts as zero. It is read only here, so a changed setting shows at
        // the next opening.
        _needed = Math.Max(0, RemoteConfigManager.Instance.HamstersCountToGetCode);
        UpdateInformation();
    }

    /// <summary>
    /// Does nothing on a platform where no clipboard is found.
    /// </summary>
    public void CopyCode() => Platform.Find<IClipboard>()?.Copy(CodeText.Text);

    public void CloseView() => GameManager.Instance.HideHamsterEventWindowUi();

    protected override void Update()
    {
        base.Update();
        if (IsShown) UpdateInformation();
    }

    private void UpdateInformation()
    {
        // Capped at the goal, so 12 gathered of 10 needed reads 10/10.
        int gathered = Math.Min(PlayerData.Instance.HamstersCount, _needed);
        if (_shownCount != (gathered, _needed))
        {
            _shownCount = (gathered, _needed);
            HamsterSliderText.Text = $"{gathered}/{_needed}";
            HamsterSlider.Value = _needed == 0 ? 0 : (float)gathered / _needed;
        }

        var promotion = HamstersManager.Instance;
        bool canShow = promotion.CanShowCode;
        CopyButton.Object.IsActive = CodePanel.IsActive = CodeLabelPanel.IsActive = canShow;
        CloseButton.Object.IsActive = InfoPanel.IsActive = !canShow;
        bool waitsForService = promotion.WaitServerResponse || !promotion.IsInitialized;
        // A lost connection brings up the loading panel even beside a code, while waiting for the
        // service does so only as long as no code can be shown.
        LoadingPanel.IsActive = !promotion.HasInternetConnection || (!canShow && waitsForService);
        CodeText.Text = promotion.CurrentCode;
    }
}
