/*
 * Checks the hamster window, which counts hamsters towards a promo code and shows the code once it
 * is earned. The count needed comes from the remote configuration, so the expected texts are built
 * from it. Both tests go in through Open, and then read the panels and press the window's buttons.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class HamsterTests
{
    private static HamsterRewardWindowUi Window => Ui.HamsterRewardWindowUi;

    [Fact]
    public void The_dormant_window_counts_hamsters_but_keeps_even_a_saved_code_back()
    {
        using var game = Start(player => (player.HamstersCount, player.HamsterLastCode, player.HamsterCodeShown) = (1, "OLD", true));
        Assert.False(Ui.HamsterEventButtonUi.IsShown);
        int needed = RemoteConfigManager.Instance.HamstersCountToGetCode;

        Open(game);
        Assert.Equal(($"1/{needed}", 1f / needed), (Window.HamsterSliderText.Text, Window.HamsterSlider.Value));
        // Although a code is saved and marked as shown, the window stays on its loading panel and
        // offers nothing to copy.
        Assert.True(Window.LoadingPanel.IsActive && !Window.CodePanel.IsActive && !CanPress(Window.CopyButton));

        // Five more than needed, to show that the text stops at the full count.
        Player.HamstersCount = needed + 5;
        game.Step();
        Assert.Equal($"{needed}/{needed}", Window.HamsterSliderText.Text);

        game.Press(Window.CloseButton);
        Assert.True(GameManager.Instance.UpdatePlayerInput);
    }

    [Fact]
    public void An_earned_code_makes_the_button_shine_and_can_be_copied()
    {
        using var game = Start();
        // Put in place before the copy, so that the button's request is recorded here.
        var device = RecordingDevice.Provide();
        game.EarnPromoCode("ABC-123");

        Open(game);
        Assert.True(Ui.HamsterEventButtonUi.Shine.IsActive);
        Assert.False(Window.LoadingPanel.IsActive);
        game.Press(Window.CopyButton);

        Assert.Equal(["ABC-123"], device.Requests);
        Assert.False(Window.IsShown);
    }

    private static void Open(GameRun game)
    {
        // Forced, because the button does not show by itself, as the first test checks.
        Ui.HamsterEventButtonUi.ShowView(force: true);
        game.Press(Ui.HamsterEventButtonUi, "Open");
        game.Wait(.3f);
    }
}
