/*
 * Shows itself only while the vehicle is golden, and reads the time left from the manager on each
 * update.
 */
namespace Brickvale.Game;

/// <summary>Counts down the time for which the vehicle stays golden.</summary>
internal sealed class GoldOfferTimerUi : UIViewWrapper
{
    private int _shownSeconds = -1;

    public required TextLabel TimerText { get; init; }

    public override void ShowView(bool force = false)
    {
        if (IdleArcadeManager.Instance.IsGoldenVehicle) base.ShowView(force);
        else HideView(force: true);
    }

    protected override void Update()
    {
        base.Update();
        if (!IsShown) return;
        int seconds = (int)IdleArcadeManager.Instance.GoldenVehicleTimer;
        // The text is rebuilt only when the whole second changes; 75.9 is cut to 75 and reads
        // 01:15.
        if (seconds != _shownSeconds) (_shownSeconds, TimerText.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
    }
}
