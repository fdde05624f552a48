/*
 * Shows one message at a time: ShowMessage stores text and colour, then ShowView copies them to
 * the label and moves the part from StartY to EndY, and the end of the tween hides the view.
 */
namespace Brickvale.Game;

/// <summary>A short text that rises across the screen, in real time, and then hides itself. A new one starts the rise afresh.</summary>
internal sealed class FloatingMessagesUi : UIViewWrapper
{
    /// <summary>
    /// Kept between calls, so a bare ShowView repeats the last message.
    /// </summary>
    private string _currentMessage = "";
    private Color _currentColor = Color.White;

    public required TextLabel Text { get; init; }

    public required RectObject MovingPart { get; init; }

    public float AnimationTime { get; init; } = 1;

    public required float StartY { get; init; }

    public required float EndY { get; init; }

    public required Curve MoveCurve { get; init; }

    public void ShowMessage(string message) => ShowMessage(message, Color.White);

    public void ShowMessage(string message, Color color)
    {
        (_currentMessage, _currentColor) = (message, color);
        ShowView();
    }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        (Text.Text, Text.Color) = (_currentMessage, _currentColor);
        // An earlier rise left running would pull on the same part and hide the new message too
        // early.
        MovingPart.KillTweens();
        var start = MovingPart.AnchoredPosition with { Y = StartY };
        MovingPart.AnchoredPosition = start;
        MovingPart.TweenAnchoredPosition(start with { Y = EndY }, AnimationTime).Ease(MoveCurve).InRealTime().OnComplete(() => HideView());
    }
}
