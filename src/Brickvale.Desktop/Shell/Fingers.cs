/*
 * Reduces a touch screen's fingers to the single touch and the pinch that Input takes. Fingers are
 * kept in the order they went down, and the first two set the spread. Press alone decides whether
 * this is a pinch, so a finger left over from one neither moves nor releases a touch.
 */
namespace Brickvale.Desktop;

/// <summary>A touch screen's fingers: one is the touch, and a second cancels that touch and pinches until all have lifted.</summary>
internal sealed class Fingers
{
    private readonly OrderedDictionary<ulong, Vector2> _down = [];
    private bool _pinching;

    public bool AnyDown => _down.Count > 0;

    private float Spread => _down.Count < 2 ? 0 : Vector2.Distance(_down.GetAt(0).Value, _down.GetAt(1).Value);

    public void Press(ulong finger, Vector2 position)
    {
        _down[finger] = position;
        _pinching = _down.Count > 1;
        if (_pinching) Input.CancelTouch();
        else Input.ReportPress(position);
    }

    public void Move(ulong finger, Vector2 position)
    {
        if (!_down.ContainsKey(finger)) return;
        float before = Spread;
        _down[finger] = position;
        // A spread going from 100 to 150 reports 1.5. The checks avoid a division by zero and a
        // scale of zero.
        if (!_pinching) Input.ReportMove(position);
        else if (before > 0 && Spread > 0) Input.ReportPinch(Spread / before);
    }

    public void Release(ulong finger, Vector2 position)
    {
        if (_down.Remove(finger) && !_pinching) Input.ReportRelease(position);
    }

    public void Cancel(ulong finger)
    {
        if (_down.Remove(finger)) Input.CancelTouch();
    }
}
