/*
 * Decides whether to ask for a rating, then runs the window. TryShowRateView checks the saved
 * limits and goes through GameManager; ShowView records the attempt, stops time and clears the
 * stars, which report touches to SetRating. Both ways out end in Close, which sets the time scale
 * back to 1, so hiding has to go through it.
 */
namespace Brickvale.Game;

/// <summary>Asks a player who has come some way for a rating: at most once a day, three times in all. It stops game time.</summary>
internal sealed class RateController : UIViewWrapper
{
    private const int MaxAttempts = 3, RegionsBeforeAsking = 6, BestRating = 5;
    private const int LaterResult = 0, RatedResult = 6;

    private static readonly TimeSpan PauseBetweenAttempts = TimeSpan.FromDays(1);

    private int _lastRating;
    private bool _rated;

    public required Button RateUIButton { get; init; }

    /// <summary>From the lowest rating to the best.</summary>
    public required IReadOnlyList<RateStar> Stars { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    public void TryShowRateView()
    {
        if (Player.Rated || Player.RateUsAttempts >= MaxAttempts || Player.GetCompletedRegionsCount() < RegionsBeforeAsking) return;
        // The first attempt skips the wait, since there is no earlier one to measure from.
        if (Player.RateUsAttempts == 0 || Clock.UtcNow - Player.RateUsLastTime >= PauseBetweenAttempts) GameManager.Instance.ShowRateView();
    }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        foreach (var star in Stars) star.Initialize(this);
        Player.RateUsLastTime = Clock.UtcNow;
        // Showing the window uses up an attempt, whatever the player answers.
        Player.RateUsAttempts++;
        Player.Save(true);
        Time.Scale = 0;
        SetRating(0);
        _rated = false;
    }

    public void SetRating(int rating)
    {
        _lastRating = rating;
        // A rating of 3 fills indexes 0 to 2; 0 fills none and disables the rate button.
        foreach (var (index, star) in Stars.Index()) star.SetFilling(index < rating);
        RateUIButton.Interactable = rating != 0;
    }

    public void OnClickLater()
    {
        if (!_rated) Close(LaterResult);
    }

    public void OnClickRate()
    {
        if (_rated) return;
        // Set before Close, so a further click on either button does nothing until the next
        // ShowView.
        _rated = Player.Rated = true;
        Player.RateUsLastTime = Clock.UtcNow;
        Player.Save(false);
        // The metric gets this constant, not the number of stars.
        Close(RatedResult);
        if (_lastRating == BestRating) Platform.Get<IPages>().OpenStorePage();
    }

    protected override void OnBackButton() => OnClickLater();

    private static void Close(int result)
    {
        GameManager.Instance.HideRateView();
        Time.Scale = 1;
        AppMetricaEvents.SendRateUs(result);
    }
}
