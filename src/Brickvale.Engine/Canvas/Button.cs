namespace Brickvale.Engine;

/// <summary>Dips under a press on any touch-blocking graphic on or below its rectangle, and clicks when that press ends on it.</summary>
public sealed class Button : CanvasComponent
{
    /// <summary>How far a finger may wander and still count as having stayed put.</summary>
    internal const float Slack = 20;

    private const float DipScale = .93f, DipTime = .06f;

    private Tween? _dip;

    public event Action? Clicked;

    /// <summary>For the button's look to follow <see cref="Interactable"/>.</summary>
    public event Action<bool>? InteractableChanged;

    public AudioClip? Sound { get; set; }

    /// <summary>A button that is not interactable still stops the touch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public bool CanBePressed
    {
        get
        {
            for (var rect = Rect; rect is not null; rect = rect.Parent as RectObject)
                if (rect.Group?.Interactable == false || !rect.LetsTouchesIn) return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    public void EnableButton() => Interactable = true;

    public void DisableButton() => Interactable = false;

    public Button OnClick(Action handler)
    {
        Clicked += handler;
        return this;
    }

    internal void Dip() => ScaleTo(DipScale);

    internal void Rise() => ScaleTo(1);

    internal void Click()
    {
        if (Sound is not null) SoundManager.Play(Sound, AudioChannel.Interface);
        Clicked?.Invoke();
    }

    private void ScaleTo(float scale)
    {
        _dip?.Kill();
        _dip = Object.TweenScale(scale, DipTime).InRealTime();
    }
}
