namespace Brickvale.Desktop;

/// <summary>
/// What the desktop shows for an ad: a poster over the whole window that keeps all input from the game. A rewarded one counts down in
/// real time and then closes by itself; the close button and the back key end either kind at once.
/// </summary>
internal sealed class AdPlacard(AdPoster poster) : Component
{
    private Action<bool>? _onClosed;
    private float _seconds, _secondsLeft;
    private int _shownSeconds;

    public bool IsShown => _onClosed is not null;

    public bool IsRewarded => _seconds > 0;

    public Button CloseButton => poster.CloseButton;

    public static AdPlacard Spawn()
    {
        var poster = new AdPoster();
        var placard = poster.View.Object.Add(new AdPlacard(poster));
        poster.CloseButton.OnClick(placard.Close);
        poster.ContinueButton.OnClick(placard.Close);
        placard.Object.Spawn();
        return placard;
    }

    /// <param name="secondsToReward">0 for an ad without a reward.</param>
    /// <param name="onClosed">Told whether the countdown ran out.</param>
    public void Show(float secondsToReward, Action<bool> onClosed)
    {
        (_seconds, _secondsLeft, _shownSeconds, _onClosed) = (secondsToReward, secondsToReward, -1, onClosed);
        poster.Dress(IsRewarded);
        if (IsRewarded) ShowCountdown();
        poster.View.Show();
        Input.CancelTouch();
        Input.BackInterceptor = Close;
    }

    public void Close() => End(watchedToTheEnd: false);

    protected override void Update()
    {
        if (!IsShown || !IsRewarded) return;
        _secondsLeft -= Time.RealDelta;
        if (_secondsLeft <= 0) End(watchedToTheEnd: true);
        else ShowCountdown();
    }

    private void ShowCountdown()
    {
        poster.Progress.Value = 1 - _secondsLeft / _seconds;
        int seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds != _shownSeconds) poster.Countdown.Text = $"{_shownSeconds = seconds}";
    }

    private void End(bool watchedToTheEnd)
    {
        if (_onClosed is not { } onClosed) return;
        (_onClosed, Input.BackInterceptor) = (null, null);
        poster.View.Hide();
        onClosed(watchedToTheEnd);
    }
}
