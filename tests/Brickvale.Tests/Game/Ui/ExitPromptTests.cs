/*
 * Drives the back key and the exit prompt through the game harness, and checks when the
 * application is asked to quit and who holds the input while the prompt is up.
 */
namespace Brickvale.Tests;

public class ExitPromptTests
{
    [Theory]
    [InlineData(.5f, true)]
    [InlineData(1.2f, false)]
    public void A_second_back_key_quits_only_while_the_prompt_is_up(float pause, bool quits)
    {
        using var game = GameRun.Start();

        game.PressBack();
        Assert.True(GameRun.Ui.ExitView.IsShown);
        Assert.False(Application.QuitRequested);

        // Half a second leaves the prompt up, so the next press quits. After 1.2 seconds it is
        // gone, and the press must not quit.
        game.Wait(pause);
        game.PressBack();
        Assert.Equal(quits, Application.QuitRequested);
    }

    [Theory]
    [InlineData(nameof(GameMode.IdleArcade))]
    [InlineData(nameof(GameMode.RomanticEvent))]
    public void The_back_key_works_in_a_mode_that_was_entered_during_the_maps_intro(string mode)
    {
        using var game = GameRun.Start(player => player.LandBuilderTutorialShown = true);
        GameManager.Instance.ToggleGameMode(GameMode.Idle);
        game.Wait(.8f);
        // Input that is still off shows that the intro is running, so the mode change below really
        // falls inside it.
        Assert.False(GameManager.Instance.UpdatePlayerInput);

        GameManager.Instance.ToggleGameMode(Enum.Parse<GameMode>(mode));
        game.Wait(2);
        game.PressBack();

        Assert.True(GameRun.Ui.ExitView.IsShown);
        Assert.False(Scenes.Find<CameraDrag>()!.Enabled);
    }

    [Fact]
    public void A_tap_on_the_prompt_gives_the_map_back()
    {
        using var game = GameRun.Start();
        game.PressBack();
        game.Wait(.3f);
        Assert.False(GameManager.Instance.UpdatePlayerInput);

        game.Press(GameRun.Ui.ExitView, "Stay");

        Assert.False(GameRun.Ui.ExitView.IsShown);
        Assert.True(GameManager.Instance.UpdatePlayerInput);
    }
}
