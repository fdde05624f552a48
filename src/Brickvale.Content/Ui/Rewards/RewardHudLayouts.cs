/*
 * Assembles two HUD windows from kit pieces and hands each finished component its labels, images
 * and groups. Nothing here sets amounts, fills or biome pictures: those labels start empty and
 * those images without a sprite, and the returned component holds the references to them. Later
 * children are drawn over earlier ones, so the order of the calls decides what covers what.
 */
namespace Brickvale.Content;

/// <summary>The progress bar and the timed offer, which stand over the world.</summary>
internal static class RewardHudLayouts
{
    public static MapProgressionFarmUi Progression(UiLayers ui)
    {
        var root = ui.Hud.AddWindow(nameof(MapProgressionFarmUi), HudPlan.ProgressBar);
        var group = root.AddGroup("Bar", Place.Fill());
        var slider = group.Rect.AddBar(Place.Center(0, 0, 440, 48));
        var current = group.Rect.AddImage(null, Place.Left(48, 0, 96, 96));
        // The badge is a child of the current biome's picture, so it moves, scales and hides with
        // it.
        var badge = current.Rect.AddImage(Icons.Circle, Place.Center(42, -26, 46, 46), Palette.Ink).Rect;
        return root.Add(new MapProgressionFarmUi
        {
            Parent = group.Rect,
            CanvasGroup = group,
            ProgressionSlider = slider,
            CurrentBiomImage = current,
            NextBiomImage = group.Rect.AddImage(null, Place.Right(48, 0, 96, 96)),
            WithNumber = true,
            HubNumberText = badge.AddText("", Place.Fill(), TextStyle.Outlined(34)),
        });
    }

    public static CurrencyOfferUi CurrencyOffer(UiLayers ui)
    {
        var root = ui.Hud.AddWindow(nameof(CurrencyOfferUi), HudPlan.CurrencyOffer, pops: true);
        // A plain button keeps its violet plate when it is not interactable; AddButton would swap
        // it for the grey one.
        var button = root.AddPlainButton("Offer", Place.Fill(), Plates.Raised(Palette.Violet));
        var card = button.Rect;

        var dial = card.AddImage(Icons.Circle, Place.Top(0, 80, 136, 136), Palette.Ink).Rect;
        // The mint disc is inset by 5 and the ink disc above it by 16, so only a ring 11 units
        // wide shows, and the radial fill sweeps along that ring.
        var timer = dial.AddImage(Icons.Circle, Place.Fill(5), Palette.Mint);
        timer.FillMethod = FillMethod.Radial;
        dial.AddImage(Icons.Circle, Place.Fill(16), Palette.Ink);
        dial.AddImage(Icons.Circle, Place.Fill(20), Palette.Paper);
        var icon = dial.AddImage(Icons.Coin, Place.Fill(28));
        icon.Rect.Pulsing();

        var window = root.Add(new CurrencyOfferUi
        {
            RewardAmount = card.AddText("", Place.Bottom(0, 44, 146, 56), TextStyle.Outlined(44)),
            RewardIcon = icon,
            TimerImage = timer,
            AdsIcon = card.AddImage(Icons.Ad, Kit.AdCorner).Rect,
            SkipitsIcon = card.AddImage(Icons.Ticket, Kit.AdCorner).Rect,
            MoneyIcon = Icons.Coin,
            IdleArcadeMoneyIcon = Icons.Cash,
            PerkMoneyIcon = Icons.Gem,
        });
        // Wired last, because the handler is a method of the window, which needs the button's
        // children first.
        button.OnClick(window.OnButtonClick);
        return window;
    }
}
