/*
 * Lays out the two dialogs and the HUD button for offline earnings. Each method first creates the
 * widgets, then adds a window component that holds references to them, and returns that component.
 * Clicks are connected last, because the handlers are methods of the component and it has to exist
 * by then.
 */
namespace Brickvale.Content;

/// <summary>The windows of offline earnings.</summary>
internal static class OfflineLayouts
{
    public static OfflineEarningOfferUi Offer(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(OfflineEarningOfferUi), ScriptTerms.UI_OfflineEarning_Title);
        dialog.AddNote("UI.OfflineEarning.Description");
        var stage = dialog.AddShowcase(Palette.Dusk);
        stage.AddImage(Icons.Moon, Place.Center(-215, 85, 140, 140));
        stage.AddImage(Icons.CoinPile, Place.Center(0, -5, 340, 340)).Rect.Pulsing(.025f, 1.8f);
        var reward = dialog.AddAmount();
        var (claim, multiply) = dialog.AddClaimButtons(OfflineEarningOfferUi.AdMultiplier);
        // The text and both buttons are set in the initializer before Wired() is called on the
        // window, so the call works on a component whose references are already filled.
        return dialog.Root.Add(new OfflineEarningOfferUi { RewardText = reward, ClaimButton = claim, ClaimX2Button = multiply }).Wired();
    }

    public static OfflineEarningAdditionEarningUI Addition(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(OfflineEarningAdditionEarningUI), "UI.OfflineAddition.Title");
        dialog.AddNote("UI.OfflineAddition.Description");
        dialog.AddShowcase(Palette.Dusk).AddImage(Icons.Hourglass, Place.Center(0, 0, 310, 310));
        // ClaimButton is created inside the initializer, so OnClick can only be attached once the
        // window has been assigned. The close button is not stored in the window and gets its
        // handler directly.
        var window = dialog.Root.Add(new OfflineEarningAdditionEarningUI
        {
            ClaimButton = dialog.Panel.AddAdButton("Claim", dialog.ButtonRow(), ScriptTerms.UI_Reward_ClaimBtn).Button,
        });
        window.ClaimButton.OnClick(window.Claim);
        dialog.Panel.AddCloseButton().OnClick(window.OnClose);
        return window;
    }

    public static OfflineEarningAdditionButtonUi AdditionButton(UiLayers ui)
    {
        var root = ui.Hud.AddWindow(nameof(OfflineEarningAdditionButtonUi), HudPlan.MoreOfflineTime);
        var button = root.AddSideButton("Open", Icons.Hourglass);
        var window = root.Add(new OfflineEarningAdditionButtonUi { ButtonGo = button.Object });
        button.OnClick(window.OnClick);
        return window;
    }
}
