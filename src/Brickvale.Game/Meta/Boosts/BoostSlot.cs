namespace Brickvale.Game;

/// <summary>One boost's place on the panel: its button, its countdown while it runs, and nothing during the pause after it.</summary>
internal sealed class BoostSlot
{
    private bool _timerShown;

    public required SceneObject TimerPanel { get; init; }

    public required TextLabel TimerText { get; init; }

    public required Button Button { get; init; }

    public required SceneObject SkipitsIcon { get; init; }

    public required SceneObject AdIcon { get; init; }

    public required TextLabel AdCaption { get; init; }

    /// <summary>The game time before which the button stays away.</summary>
    public float ShowTime { get; set; }

    public void Hide()
    {
        TimerPanel.SetActive(false);
        Button.Object.SetActive(false);
    }

    public void Refresh(float secondsLeft, bool freeUseSpent, float pause)
    {
        bool running = secondsLeft > 0, hasSkipit = PlayerData.Instance.Skipits > 0;
        if (_timerShown && !running) ShowTime = Time.Now + pause;
        TimerPanel.SetActive(_timerShown = running);
        if (running)
        {
            Button.Object.SetActive(false);
            TimerText.Text = TimeSpan.FromSeconds(secondsLeft).ToString(@"mm\:ss");
        }
        else if (Time.Now >= ShowTime && AppLovinManager.Instance.IsRewardAdReady())
        {
            Button.Object.SetActive(true);
        }

        AdIcon.SetActive(freeUseSpent && !hasSkipit);
        SkipitsIcon.SetActive(freeUseSpent && hasSkipit);

        // Left at "free", the caption would lie to a player who is about to spend a skipit.
        AdCaption.Text = freeUseSpent ? Localization.Translate("UI.Upgrades.Ad") : BoostsUi.GetFreeBtnLabel();
    }
}
