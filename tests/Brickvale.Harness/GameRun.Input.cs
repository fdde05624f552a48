namespace Brickvale.Harness;

// Everything here goes through screen positions and hit testing, so a covered or unwired button fails the test.
internal sealed partial class GameRun
{
    public static Vector2 ScreenPositionOf(Vector3 worldPoint) => Camera.Main!.WorldToScreenPoint(worldPoint);

    /// <summary>The button is on the screen, uncovered and enabled.</summary>
    public static bool CanPress(Button button) => button.Rect.ToScreen() is var position
        && new Rect(default, Screen.Size).Contains(position)
        && PointerRouter.ButtonAt(position) == button;

    /// <summary>The button whose object has this name, on or below a component's object.</summary>
    public static Button ButtonOf(Component owner, string name) =>
        owner.Object.GetAllInChildren<Button>(includeInactive: true).Find(button => button.Object.Name == name)
        ?? throw new InvalidOperationException($"{owner} has no button named {name}.");

    public void Tap(Vector2 position)
    {
        Input.ReportPress(position);
        Input.ReportRelease(position);
        Step(2);
    }

    public void Tap(Vector3 worldPoint) => Tap(ScreenPositionOf(worldPoint));

    public void Press(Button button)
    {
        var position = button.Rect.ToScreen();
        if (!CanPress(button)) throw new InvalidOperationException($"Cannot press {button} at {position}; there is {Canvas.HitTest(position)}.");
        Tap(position);
    }

    public void Press(Component window, string buttonName) => Press(ButtonOf(window, buttonName));

    public void TouchDown(Vector2 position) => Report(Input.ReportPress, position);

    public void TouchMove(Vector2 position) => Report(Input.ReportMove, position);

    public void TouchUp() => Report(Input.ReportRelease, Input.PointerPosition);

    /// <summary>Drags and rests a moment before letting go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = .3f)
    {
        TouchDown(from);
        int frames = Math.Max(1, (int)(seconds / FrameTime));
        for (int frame = 1; frame <= frames; frame++) TouchMove(Vector2.Lerp(from, to, (float)frame / frames));
        Step(8);
        TouchUp();
    }

    public void Pinch(float factor)
    {
        Input.ReportPinch(factor);
        Step();
    }

    public void PressBack()
    {
        Input.ReportBack();
        Step();
    }

    private void Report(Action<Vector2> report, Vector2 position)
    {
        report(position);
        Step();
    }
}
