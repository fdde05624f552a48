using static Brickvale.Content.RewardParts;

namespace Brickvale.Content;

/// <summary>The windows of offline earnings.</summary>
internal static class OfflineLayouts
{
    public static OfflineEarningOfferUi Offer(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(OfflineEarningOfferUi), ScriptTerms.UI_OfflineEarning_Title, 940);
        dialog.Panel.AddNote("UI.OfflineEarning.Description", 130);
        var stage = dialog.Panel.AddShowcase(190, 390, Dusk);
        stage.AddImage(Icons.Moon, Place.Center(-215, 85, 140, 140));
        stage.AddImage(Icons.CoinPile, Place.Center(0, -5, 340, 340)).Rect.Pulsing(.025f, 1.8f);
        return dialog.Root.Add(new OfflineEarningOfferUi
        {
            RewardText = dialog.Panel.AddAmount(662),
            ClaimButton = dialog.Panel.AddClaimButton(LeftOfPair),
            ClaimX2Button = dialog.Panel.AddMultiplyButton(OfflineEarningOfferUi.AdMultiplier),
        }).Wired();
    }

    public static OfflineEarningAdditionEarningUI Addition(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(OfflineEarningAdditionEarningUI), "UI.OfflineAddition.Title", 820);
        dialog.Panel.AddNote("UI.OfflineAddition.Description", 130);
        dialog.Panel.AddShowcase(190, 390, Dusk).AddImage(Icons.Hourglass, Place.Center(0, 0, 310, 310));
        var window = dialog.Root.Add(new OfflineEarningAdditionEarningUI
        {
            ClaimButton = dialog.Panel.AddAdButton("Claim", Alone, ScriptTerms.UI_Reward_ClaimBtn).Button,
        });
        window.ClaimButton.OnClick(window.Claim);
        dialog.AddCloseButton().OnClick(window.OnClose);
        return window;
    }

    public static OfflineEarningAdditionButtonUi AdditionButton(UiLayers ui)
    {
        var root = ui.Hud.AddWindow(nameof(OfflineEarningAdditionButtonUi), Place.TopLeft(112, 1040, 130, 134));
        var button = root.AddButton("Open", Place.Fill(), Plates.BlueButton).WithIcon(Icons.Hourglass);
        var window = root.Add(new OfflineEarningAdditionButtonUi { ButtonGo = button.Object });
        button.OnClick(window.OnClick);
        return window;
    }
}
