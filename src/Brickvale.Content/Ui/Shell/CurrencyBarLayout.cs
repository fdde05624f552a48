/*
 * Lays the money counters out in one centred row and returns two components that share its last
 * pill. Each counter is a pill inside a slot with a canvas group of its own, so that the bar can
 * address them singly. The perk pill belongs to a nested window, and both components hold its
 * label and icon. An animator ties the perk slot's width to that window's alpha.
 */
namespace Brickvale.Content;

internal static class CurrencyBarLayout
{
    private const float PillHeight = 76, PerkWidth = 270;

    /// <summary>The perk counter is the bar's own last pill, so that perk money is on the screen once.</summary>
    public static (CurrenciesUi Bar, MetaCurrencyUi PerkCounter) Build(RectObject layer)
    {
        var root = layer.AddWindow("Currencies", Place.Top(0, 78, 1080, PillHeight));
        var row = root.AddRow(Place.Fill(), spacing: 22);
        // The order of these calls is the order in the row. Without the cash slot, the other four
        // and three gaps of 22 take 1026 of the bar's 1080.
        CanvasGroup moneyGroup = Slot(290), cashGroup = Slot(290), keysGroup = Slot(200), skipitsGroup = Slot(200), perkGroup = Slot(PerkWidth);
        var money = moneyGroup.Rect.AddPill(Icons.Coin, Place.Fill());
        var cash = cashGroup.Rect.AddPill(Icons.Cash, Place.Fill());
        var keys = keysGroup.Rect.AddPill(Icons.Key, Place.Fill());
        var skipits = skipitsGroup.Rect.AddPill(Icons.Ticket, Place.Fill());

        // Held at the slot's left with a fixed width, so the pill keeps its shape while the slot
        // around it narrows.
        var perkRoot = perkGroup.Rect.AddWindow("PerkCounter", Place.Left(PerkWidth / 2, 0, PerkWidth, PillHeight));
        var perks = perkRoot.AddPill(Icons.Gem, Place.Fill());
        // This canvas group is separate from the slot's perkGroup: its alpha drives the slot's
        // width, 0 giving 0, .5 giving 135 and 1 the full 270.
        var perkCounter = perkRoot.Add(new MetaCurrencyUi
        {
            CanvasGroup = perkRoot.Add(new CanvasGroup()),
            MoneyText = perks.Text,
            MoneyParticleDestination = perks.Icon.Rect,
        });

        // Until the counter is revealed it takes no room, so that the other pills stand in the middle.
        perkGroup.Rect.Add(new Animator
        {
            RealTime = true,
            Pose = _ => perkGroup.Rect.SizeDelta = new(PerkWidth * perkCounter.CanvasGroup.Alpha, PillHeight),
        });

        var bar = root.Add(new CurrenciesUi
        {
            MoneyGroup = moneyGroup,
            MoneyText = money.Text,
            MoneyParticleDestination = money.Icon.Rect,
            MoneyPerSecondText = money.Root.AddText("", Place.Bottom(34, -24, 220, 46), TextStyle.Outlined(34, Palette.Mint)),
            PerkCurrencyGroup = perkGroup,
            PerkCurrencyText = perks.Text,
            PerksMoneyParticleDestination = perks.Icon.Rect,
            KeysGroup = keysGroup,
            KeysText = keys.Text,
            KeysParticleDestination = keys.Icon.Rect,
            SkipitsGroup = skipitsGroup,
            SkipitsParticleDestination = skipits.Icon.Rect,
            SkipitsText = skipits.Text,
            IdleArcadeMoneyGroup = cashGroup,
            IdleArcadeParticleDestination = cash.Icon.Rect,
            IdleArcadeMoneyText = cash.Text,
        });
        return (bar, perkCounter);

        // Reads row, so it can be called only after row is assigned. The row sets the position;
        // only the width matters here.
        CanvasGroup Slot(float width) => row.AddGroup("Slot", Place.Center(0, 0, width, PillHeight));
    }
}
