/*
 * Lays out two parts of the map's screen: the row of upgrade cards, with the perk shortcut beside
 * it, and the pair of boost buttons. Each public method builds its widgets first, hands them to a
 * window component and then connects the clicks, because the handlers are that component's own
 * methods. The private helpers only create and place things. Prices, timers and levels start as
 * empty texts for the components to fill.
 */
namespace Brickvale.Content;

/// <summary>The map's upgrade panel and its boosts.</summary>
internal static class GrowthLayouts
{
    private static readonly PlateSprite RunningBoost = Plates.Raised(Palette.Dusk);

    public static MetaUpgradesUi Upgrades(RectObject layer)
    {
        var root = layer.AddWindow("MetaUpgrades", Place.Bottom(0, 320, 1080, 240));
        var panel = root.AddGroup("Cards", Place.Fill());
        // Cards are 320 wide and 344 apart, which leaves gaps of 24. The outer edges lie 504 from
        // the centre, inside the window's half width of 540.
        MetaUpgradeCard[] cards =
        [
            UpgradeCard(panel.Rect, -344, MetaUpgradeType.Speed, Icons.Bolt, "UI.Upgrades.SpeedTitle"),
            UpgradeCard(panel.Rect, 0, MetaUpgradeType.Income, Icons.Coin, "UI.Upgrades.IncomeTitle"),
            UpgradeCard(panel.Rect, 344, MetaUpgradeType.OfflineEarning, Icons.Moon, "UI.Upgrades.OfflineTitle"),
        ];
        var window = root.Add(new MetaUpgradesUi
        {
            Cards = cards,
            MainCanavasGroup = panel,
            OnBuyFeedback = root.AddConfetti(Place.Center(0, 0, 0, 0), Sounds.Upgrade, count: 14, reach: 260),
            HasPerkToBuy = PerkShortcut(panel.Rect),
        });
        // The loop variable is new in each round, so each handler keeps its own card.
        foreach (var card in cards) card.Button.Clicked += () => window.OnUpgradeButton(card);
        return window;
    }

    /// <summary>
    /// The captions take their multipliers from the same settings that the gameplay manager
    /// receives, so a button cannot promise a different factor. They are written once, here, and do
    /// not follow a later change.
    /// </summary>
    public static BoostsUi Boosts(RectObject layer)
    {
        var root = layer.AddWindow("Boosts", HudPlan.Gauges);
        var window = root.Add(new BoostsUi
        {
            Speed = Boost(root, "Speed", 120, Icons.Bolt, MapManagers.Settings.SpeedMultiplierWhileBoost),
            Income = Boost(root, "Income", -88, Icons.CoinPile, MapManagers.Settings.IncomeMultiplierWhileBoost),
            AudioClipOnAdd = Sounds.Boost,
        });
        window.Speed.Button.Clicked += window.AddSpeedBoost;
        window.Income.Button.Clicked += window.AddIncomeBoost;
        return window;
    }

    /// <summary>
    /// The price, the free offer and the ticket all lie over the same button. They are handed over
    /// separately so that the card can show the one that applies, along with the matching paid,
    /// free or disabled look.
    /// </summary>
    private static MetaUpgradeCard UpgradeCard(RectObject parent, float x, MetaUpgradeType type, Sprite icon, string title)
    {
        var card = parent.AddPanel(Place.Center(x, 0, 320, 240));

        // The icon sits on the corner, which leaves the whole width to a long value.
        card.AddImage(icon, Place.TopLeft(30, 16, 80, 80));
        card.AddTerm(title, Place.Top(2, 38, 188, 50), TextStyle.OnPaper(40));

        var button = card.AddPlainButton($"{type}", Place.Bottom(0, 72, 276, 90), Plates.GreenButton);
        // The bottom inset leaves out the plate's lip, which centres the content on the raised
        // face. The ticket below gets the same effect by moving up half a lip.
        var free = button.Rect.AddRect("Free", Place.Fill(0, 0, 0, Plates.Lip));
        free.AddImage(Icons.Ad, Place.Left(52, 0, 58, 58));
        free.AddTerm("UI.Upgrades.Free", Place.Fill(88, 0, 18, 0), TextStyle.Outlined(42));
        return new()
        {
            Type = type,
            PrecentValueText = card.AddText("", Place.Top(0, 88, 296, 48), TextStyle.OnPaper(38)),
            CostText = button.Rect.AddText("", Place.Fill(16, 0, 16, Plates.Lip), TextStyle.Outlined(44)),
            FreeCostText = free,
            SkipitsIcon = button.Rect.AddImage(Icons.Ticket, Place.Center(0, Plates.Lip / 2, 84, 84)).Rect,
            Button = button,
            ButtonImage = button.Face,
            PaidLook = (Plates.GreenButton, Palette.DeepGreen),
            FreeLook = (Plates.VioletButton, 0x8446D6),
            DisabledLook = (Plates.GreyButton, Palette.Faded),
        };
    }

    /// <summary>A gem that leads to the perks. It is its own dot: it is there only while a level can be bought.</summary>
    private static RectObject PerkShortcut(RectObject panel)
    {
        var root = panel.AddWindow("PerkShortcut", Place.TopRight(84, -90, 120, 126));
        // The shortcut is a window nested in the panel, so it is shown here at once; the dot alone
        // then decides whether anything is visible.
        root.Get<UIView>()!.Show(instantly: true);
        var dot = root.AddRect("Dot", Place.Fill());
        var button = dot.AddSideButton("Perks", Icons.Gem);
        button.Rect.AddImage(Icons.Exclamation, Place.TopRight(12, 4, 56, 56)).Rect.Pulsing();
        // The component sits on the root and not on the dot, so hiding the dot does not switch off
        // the object that carries it. The upgrades window is given the same dot.
        button.Clicked += root.Add(new PerksUiButton { HasPerkToBuy = dot }).OnShowPerksButton;
        return dot;
    }

    /// <summary>
    /// Builds two faces in the same place, a button that offers the boost and a panel that times
    /// it. The parent's width is read here, so it must be known before the call.
    /// </summary>
    private static BoostSlot Boost(RectObject parent, string name, float y, Sprite icon, float multiplier)
    {
        var place = Place.Center(0, y, parent.Size.X, 180);
        var button = parent.AddButton(name, place, Plates.VioletButton);
        var timer = parent.AddImage(RunningBoost, place).Rect;
        // The invariant culture keeps the decimal point the same in all languages: 3 gives "x3",
        // and 1.5 would give "x1.5" and not "x1,5".
        string caption = FormattableString.Invariant($"x{multiplier}");
        // Both faces get the same icon and caption, so these stay put when one face takes the
        // other's place.
        foreach (var face in (RectObject[])[button.Rect, timer])
        {
            face.AddImage(icon, Place.Top(-28, 60, 92, 92));
            face.AddText(caption, Place.Top(44, 74, 62, 56), TextStyle.Outlined(46, Palette.Gold));
        }

        // The ad and ticket icons share one corner, so they are passed on as separate objects to
        // be shown one at a time.
        return new()
        {
            TimerPanel = timer,
            TimerText = timer.AddText("", Place.Bottom(0, 44, 144, 48), TextStyle.Outlined(40, Palette.Mint)),
            Button = button,
            AdIcon = button.Rect.AddImage(Icons.Ad, Kit.AdCorner).Rect,
            SkipitsIcon = button.Rect.AddImage(Icons.Ticket, Kit.AdCorner).Rect,
            AdCaption = button.Rect.AddText("", Place.Bottom(0, 44, 144, 48), TextStyle.Outlined(38)),
        };
    }
}
