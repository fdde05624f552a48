/*
 * Passes a touch to the RateController given in Initialize, with a sound and a short swell.
 */
namespace Brickvale.Game;

/// <summary>One star of the rate-us window; a touch on it chooses its rating.</summary>
internal sealed class RateStar : CanvasComponent, IPointerDownHandler
{
    private const float Swell = 1.1f, SwellTime = .3f;

    /// <summary>
    /// Null until Initialize; a touch before then still plays the sound and the swell but sets no
    /// rating.
    /// </summary>
    private RateController? _rateController;

    public int RatingOnClick { get; init; } = 1;

    public required SceneObject FillImage { get; init; }

    public required AudioClip Sound { get; init; }

    public void Initialize(RateController owner)
    {
        _rateController = owner;
        SetFilling(false);
    }

    public void SetFilling(bool fill) => FillImage.SetActive(fill);

    public void OnPointerDown(TouchInfo touch)
    {
        _rateController?.SetRating(RatingOnClick);
        SoundManager.Play(Sound, AudioChannel.Interface);
        Object.KillTweens();
        // Runs in real time because the window sets the time scale to 0.
        Tween.Sequence().Then(Object.TweenScale(Swell, SwellTime)).Then(Object.TweenScale(1, SwellTime)).InRealTime();
    }
}
