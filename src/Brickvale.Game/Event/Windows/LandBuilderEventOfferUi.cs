using System.Globalization;

namespace Brickvale.Game;

/// <summary>Invites the player to today's land builder event and counts down to its end.</summary>
internal sealed class LandBuilderEventOfferUi : UIViewWrapper
{
    private int? _minutesShown;

    public required TextLabel DurationText { get; init; }

    /// <summary>None when no event is running, or its end has passed since the schedule was last looked at.</summary>
    private static TimeSpan? TimeLeft
    {
        get
        {
            if (GameManager.Instance.CurrentEvent is not { } running) return null;
            var now = Clock.Now;
            var left = now.Date.AddHours(running.EndHour) - now;
            return left < TimeSpan.Zero || now.Hour < running.StartHour ? null : left;
        }
    }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void TryEnter()
    {
        if (TimeLeft is null) HideView();
        else GameManager.Instance.ToggleGameMode(GameMode.RomanticEvent, false);
    }

    protected override void Update()
    {
        if (IsShown) UpdateInfo();
    }

    private void UpdateInfo()
    {
        if (TimeLeft is not { } left)
        {
            HideView();
        }
        else if (_minutesShown != (int)left.TotalMinutes)
        {
            _minutesShown = (int)left.TotalMinutes;
            DurationText.Text = left.ToString(@"h\h\ mm\m", CultureInfo.InvariantCulture);
        }
    }
}
