namespace Brickvale.Engine;

/// <summary>Shows and hides a rectangle with an animation in real time. Hidden, its objects stay active but are neither drawn nor hit.</summary>
public sealed class UIView : CanvasComponent
{
    private const float ShowTime = .25f, HideTime = .15f, PopFrom = .7f;

    private Tween? _animation;
    private float _progress;

    /// <summary>The part that pops in while the whole view fades; none for a plain fade.</summary>
    public SceneObject? Panel { get; set; }

    public AudioClip? ShowSound { get; init; }

    public bool IsShown { get; private set; }

    /// <summary>0 hidden, 1 fully there.</summary>
    public float Visibility => Math.Min(1, _progress * 1.5f);

    public void Show(bool instantly = false)
    {
        if (!IsShown && ShowSound is not null) SoundManager.Play(ShowSound, AudioChannel.Interface);
        Animate(true, instantly ? 0 : ShowTime);
    }

    public void Hide(bool instantly = false) => Animate(false, instantly ? 0 : HideTime);

    private protected override void OnAttached() => Rect.View = this;

    private void Animate(bool shown, float duration)
    {
        IsShown = shown;
        _animation?.Kill();
        float goal = shown ? 1 : 0;
        if (duration == 0) Apply(goal);
        else _animation = Tween.Value(_progress, goal, duration, Apply).Ease(Ease.Linear).InRealTime().BoundTo(this);
    }

    private void Apply(float progress)
    {
        _progress = progress;
        Panel?.SetScale(float.Lerp(PopFrom, 1, Ease.OutBack(progress)));
    }
}
