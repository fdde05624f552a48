/*
 * Checks how a window wrapper drives its UIView and who receives the back key. MakeWindow spawns a
 * rect that carries both components, and the nested Window counts its back presses and can open
 * another window while handling one.
 */
namespace Brickvale.Tests;

public sealed class UIViewWrapperTests : IDisposable
{
    private readonly GameRun _run = GameRun.Empty();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AWindowAnimatesUnlessForcedAndIgnoresARepeatedCall()
    {
        var window = MakeWindow();
        var view = window.GetUIView();

        window.ShowView();
        // The window already counts as shown, so this call is dropped despite the force:
        // visibility stays 0 and the animation goes on, reaching 1 within half a second.
        window.ShowView(force: true);
        Assert.Equal((true, 0), (window.IsShown, view.Visibility));

        _run.Wait(.5f);
        Assert.Equal(1, view.Visibility);

        window.HideView(force: true);
        Assert.Equal((false, 0), (window.IsShown, view.Visibility));
    }

    [Fact]
    public void TheBackKeyReachesEveryShownWindowButTheOneThatItOpened()
    {
        Window first = MakeWindow(), opened = MakeWindow(), hidden = MakeWindow();
        first.Opens = opened;
        first.ShowView();
        _run.Step();

        _run.PressBack();
        // The extra frames would reveal a press that reaches the newly opened window late.
        _run.Step(3);
        Assert.Equal((1, 0), (first.BackPresses, opened.BackPresses));

        _run.PressBack();
        // On the second press the opened window was already showing, so it now gets its first.
        Assert.Equal((2, 1, 0), (first.BackPresses, opened.BackPresses, hidden.BackPresses));
    }

    private static Window MakeWindow()
    {
        var rect = new RectObject("Window", null, Place.Fill());
        rect.Add(new UIView());
        var window = rect.Add(new Window());
        rect.Spawn();
        return window;
    }

    private sealed class Window : UIViewWrapper
    {
        public int BackPresses { get; private set; }

        public Window? Opens { get; set; }

        protected override void OnBackButton()
        {
            BackPresses++;
            Opens?.ShowView();
        }
    }
}
