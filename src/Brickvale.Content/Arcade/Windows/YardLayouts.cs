/*
 * Builds the arcade's pop-up windows and its truck progress bar. Each public method takes a layer,
 * makes a frame with its controls through a sheet, dialog or window, then adds one window
 * component to the frame's root and returns it. The component receives the controls in its
 * initializer, so they have to be made first. The two portraits are static and shared by the
 * windows that show them.
 */
namespace Brickvale.Content;

/// <summary>The windows that belong to the arcade's buildings and orders.</summary>
internal static class YardLayouts
{
    /// <summary>
    /// The lambda puts off reading the truck model until the sprite asks for it. CompleteOrder,
    /// NewTruck and TruckProgress share this one sprite, so a new paint or angle shows in all
    /// three.
    /// </summary>
    private static readonly ModelSprite TruckPortrait =
        new(() => YardVehicleModels.Truck) { Material = new() { Primary = Paint.Red }, Yaw = 128, Pitch = 22 };

    /// <summary>
    /// The sawmill stands for whichever building is on offer, as CompleteBuilding is not told which
    /// one it is.
    /// </summary>
    private static readonly ModelSprite BuildingPortrait = new(() => WorksModels.Sawmill.Still()) { Yaw = 22 };

    public static AutomationUpgradeUi StationUpgrades(RectObject layer)
    {
        // The count of 2 matches the two AddCard calls below, so a third row means changing both.
        // Initializers run in written order: PriceIcon is set before any card is added, and the
        // speed card comes before the store card.
        var sheet = new UpgradeSheet(layer, nameof(AutomationUpgradeUi), ScriptTerms.IdleArcade_UpgradesBuilding_Title, cards: 2)
        {
            PriceIcon = Icons.Cash,
        };
        return sheet.Root.Add(new AutomationUpgradeUi
        {
            SpeedRow = sheet.AddCard("Speed", ScriptTerms.IdleArcade_UpgradesBuilding_Speed, Icons.Speedometer, Palette.Sky),
            StoreRow = sheet.AddCard("Store", ScriptTerms.IdleArcade_UpgradesBuilding_Storage, Icons.Crate, Palette.Spring),
            OnUpgradeFeedback = sheet.Bought,
            OnFailUpgradeFeedback = sheet.Refused,
        });
    }

    public static ResourceAutomationUpgradeUi BuildingUpgrades(RectObject layer)
    {
        var sheet = new UpgradeSheet(layer, nameof(ResourceAutomationUpgradeUi), ScriptTerms.IdleArcade_UpgradesProcessing_Title, cards: 2)
        {
            PriceIcon = Icons.Cash,
        };
        return sheet.Root.Add(new ResourceAutomationUpgradeUi
        {
            TimeRow = sheet.AddCard("Time", ScriptTerms.IdleArcade_UpgradesProcessing_Time, Icons.Clock, Palette.Sunset),
            StoreRow = sheet.AddCard("Store", ScriptTerms.IdleArcade_UpgradesProcessing_Storage, Icons.Crate, Palette.Spring),
            OnUpgradeFeedback = sheet.Bought,
            OnFailUpgradeFeedback = sheet.Refused,
        });
    }

    public static CompleteBuildingUi CompleteBuilding(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(CompleteBuildingUi), ScriptTerms.IdleArcade_OfferCompleteBuilding_Title);
        dialog.AddShowpiece(Palette.Spring, BuildingPortrait, Icons.Hammer, ScriptTerms.IdleArcade_OfferCompleteBuilding_Description);
        // CompleteOrder passes the same accept key, while the text for declining differs between
        // the two windows.
        var (accept, decline) =
            dialog.AddOffer("IdleArcade.OfferComplete.Accept", ScriptTerms.IdleArcade_OfferCompleteBuilding_NoThanks);
        return dialog.Root.Add(new CompleteBuildingUi
        {
            AcceptButton = accept,
            NoThanksButton = decline,
            OnCompleteFeedback = AddCheer(dialog, Sounds.Upgrade),
        });
    }

    public static CompleteIAOrderUi CompleteOrder(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(CompleteIAOrderUi), ScriptTerms.IdleArcade_OfferCompleteOrder_Title);
        dialog.AddShowpiece(Palette.Sky, TruckPortrait, Icons.Crate, ScriptTerms.IdleArcade_OfferCompleteOrder_Description);
        var (accept, decline) =
            dialog.AddOffer("IdleArcade.OfferComplete.Accept", ScriptTerms.IdleArcade_OfferCompleteOrder_NoThanks);
        return dialog.Root.Add(new CompleteIAOrderUi
        {
            AcceptButton = accept,
            NoThanksButton = decline,
            OnCompleteFeedback = AddCheer(dialog, Sounds.Upgrade),
        });
    }

    public static ClaimNewTruckUi NewTruck(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(ClaimNewTruckUi), ScriptTerms.UI_BonusOrder_Title);
        dialog.AddShowpiece(Palette.Orchid, TruckPortrait, Icons.Gem, ScriptTerms.UI_BonusOrder_Description);
        var claim = dialog.AddClaimButton();
        var window = dialog.Root.Add(new ClaimNewTruckUi { OnShowFeedback = AddCheer(dialog, Sounds.Fanfare) });
        // Close belongs to the window component, so the click can be wired only once that exists,
        // although the button is made before it.
        claim.OnClick(window.Close);
        return window;
    }

    public static MetaTruckProgressionUi TruckProgress(RectObject layer)
    {
        // The crate (88) and the truck (136) are taller than the bar (58) and overtop it at its
        // two ends.
        var root = layer.AddWindow(nameof(MetaTruckProgressionUi), HudPlan.ProgressBar);
        var bar = root.AddBar(Place.Center(0, 0, 460, 58), Palette.Amber);
        root.AddImage(Icons.Crate, Place.Left(44, 0, 88, 88));
        root.AddImage(TruckPortrait, Place.Right(34, 2, 136, 136));
        var count = root.AddText("", Place.Center(0, 0, 260, 56), TextStyle.Outlined(40));
        return root.Add(new MetaTruckProgressionUi { Slider = bar, Text = count });
    }

    /// <summary>
    /// The place has no width or height, so the confetti starts from a point 150 off the panel's
    /// centre. The caller chooses the moment by the property it assigns: completion for the two
    /// offers, showing for the new truck.
    /// </summary>
    private static FeedbackPlayer AddCheer(Dialog dialog, AudioClip sound) => dialog.Panel.AddConfetti(Place.Center(0, 150, 0, 0), sound);
}
