namespace Brickvale.Game;

/// <summary>Hides the interface on every third tap, or brings it back: for clean screenshots.</summary>
internal sealed class HideUi : Component
{
    private const int TapsToFlip = 3;

    private int _counter;

    public required CanvasGroup MainCanvas { get; init; }

    public void OnTap()
    {
        if (++_counter < TapsToFlip) return;
        _counter = 0;
        MainCanvas.Alpha = MainCanvas.Alpha > .99f ? 0 : 1;
    }
}
