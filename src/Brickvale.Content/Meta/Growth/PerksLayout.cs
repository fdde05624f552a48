/*
 * Builds the full-screen perks window: a title, the player's money, a grid with a card for each
 * perk in the catalog, and the button that buys. Build asks CardPosition for each card's place and
 * Card for its contents, then gives everything to PerksUi and connects the clicks. Each card holds
 * three faces of the same size, for a locked, an undrawn and an owned perk, and its PerkUi
 * receives them to switch between.
 */
namespace Brickvale.Content;

internal static class PerksLayout
{
    private const int Columns = 3;
    private const float CardWidth = 300, CardHeight = 262, Gap = 34, PopupWidth = 480;

    private static readonly PlateSprite LockedCard = Plates.Raised(0x5B5F92), UndrawnCard = Plates.Raised(0xC7A6F7);
    private static readonly uint[] Backdrops = [Palette.Sky, Palette.Spring, Palette.Sunset, Palette.Orchid];
    private static readonly PlateSprite Highlight = new(new PlateLayer(Palette.Gold, 52));

    public static PerksUi Build(RectObject layer)
    {
        var root = layer.AddWindow("Perks");
        root.AddBackdrop(0x4A3C96, glow: .2f);
        root.AddRibbon("UI.Perks.Title", Place.Top(0, 92, 420, 120));
        var purse = root.AddImage(Plates.Pill, Place.TopLeft(165, 88, 270, 76)).Rect;
        var close = root.AddCloseButton(Place.TopRight(90, 96, 100, 104));
        root.AddTerm("UI.Perks.Hint", Place.Top(0, 206, 1000, 60), TextStyle.Outlined(38));

        var buy = root.AddButton("Buy", Place.Bottom(0, 320, 640, 150), Plates.GreenButton);
        buy.Rect.AddTerm("UI.Perks.Buy", Place.Fill(30, 4, 250, Plates.Lip + 4), TextStyle.Outlined(52));
        // The grid has no size of its own; it is the point from which the card positions are
        // measured.
        var grid = root.AddRect("Cards", Place.Center(0, 80, 0, 0));
        // A card's PerkUi is not given its perk here, so the cards must stay in the catalog's
        // order.
        var window = root.Add(new PerksUi
        {
            MoneyText = purse.AddText("", Place.Fill(16, 0, 16, 0), TextStyle.Outlined(46)),
            Perks = [.. PerkCatalog.All.Select((perk, i) => Card(grid, perk, CardPosition(i)))],
            OnUnlockFeedback = root.AddConfetti(Place.Center(0, 0, 0, 0), Sounds.Fanfare),
            OnSelectFeedback = root.AddFeedback(new SoundStep(Sounds.Tick)),
            BuyNewPerkButton = buy,
            CostText = buy.Rect.AddImage(Plates.Pill, Place.Right(130, 7, 220, 84)).Rect
                .AddText("", Place.Fill(14, 0, 14, 0), TextStyle.Outlined(48)),
        });
        buy.Clicked += window.OnBuyPerkButton;
        close.Clicked += window.OnCloseButton;
        return window;
    }

    /// <summary>Rows of three around the grid's centre; a short last row is centred too.</summary>
    private static Vector2 CardPosition(int index)
    {
        // Adding Columns - 1 rounds the division up: ten perks need 12 / 3 = 4 rows. The card at
        // index 9 falls in row 3 with inRow 1, so it lands at x 0 and y (1.5 - 3) * 296 = -444,
        // while index 0 lands at (-334, 444).
        int count = PerkCatalog.All.Count, rows = (count + Columns - 1) / Columns;
        var (row, column) = Math.DivRem(index, Columns);
        int inRow = Math.Min(Columns, count - row * Columns);
        return new((column - (inRow - 1) / 2f) * (CardWidth + Gap), ((rows - 1) / 2f - row) * (CardHeight + Gap));
    }

    private static PerkUi Card(RectObject grid, PerkBase perk, Vector2 at)
    {
        var root = grid.AddRect($"Perk{perk.PerkId}", Place.Center(at.X, at.Y, CardWidth, CardHeight));
        // The negative inset makes the highlight reach 20 past each edge, so a gold rim shows
        // around whichever face fills the card.
        var selection = root.AddImage(Highlight, Place.Fill(-20)).Rect;
        selection.SetActive(false);

        var locked = root.AddImage(LockedCard, Place.Fill()).Rect;
        locked.AddImage(Icons.Lock, Place.Top(0, 50, 76, 76));

        var undrawn = root.AddImage(UndrawnCard, Place.Fill()).Rect;
        // The perk's own icon appears only as a dark, translucent shape, a hint at what may be
        // drawn.
        undrawn.AddImage(perk.Icon, Place.Center(0, 8, 190, 190), Color.Hex(0x30207A, .4f));
        undrawn.AddText("?", Place.Center(0, 10, 160, 170), TextStyle.Outlined(120));

        var owned = root.AddPlainButton($"Perk{perk.PerkId}", Place.Fill(), Plates.Panel);
        // Ids in neighbouring cards of a row or column differ by 1, 2 or 3, so with four colours
        // they never share a backdrop. Fewer colours or other ids could break this.
        owned.Rect.AddImage(Plates.Recess(Backdrops[perk.PerkId % Backdrops.Length]), Place.Fill(14, 14, 14, 76));
        // Starts without a picture; the sprite is left to PerkUi, which gets this image as its
        // PerkIcon.
        var icon = owned.Rect.AddImage(null, Place.Top(0, 108, 146, 146));
        var badge = owned.Rect.AddImage(Plates.Capsule, Place.Top(0, 6, 176, 48), Palette.Ink).Rect;

        // The popup leans towards the middle, so that it stays on the screen.
        var popup = root.AddImage(Plates.BlueButton, Place.Bottom(-at.X * .27f, -84, PopupWidth, 150)).Rect;
        // Undoes the popup's shift so that the tail still points at the card. For a card at x 334
        // the popup moves 90 to the left and the tail 90 to the right; both factors must change
        // together.
        popup.AddImage(Icons.BubbleTail, Place.Top(at.X * .27f, -14, 64, 40));
        var card = root.Add(new PerkUi
        {
            Button = owned,
            UnlockText = locked.AddText("", Place.Top(0, 136, 270, 96), TextStyle.Outlined(36).Wrapped),
            KeyProgress = locked.AddKeyProgress(Place.Bottom(0, 48, 240, 46)),
            PerkCaption = owned.Rect.AddText("", Place.Bottom(0, 46, 276, 52), TextStyle.OnPaper(38)),
            PerkLevelText = badge.AddText("", Place.Fill(10, 0, 10, 0), TextStyle.OnPaper(32, Palette.Gold)),
            PerkPopupDescripText = popup.AddText("", Place.Fill(22, 8, 22, Plates.Lip + 8), TextStyle.Outlined(38).Wrapped),
            PerkIcon = icon,
            PopupGo = popup,
            LockGo = locked,
            UndefinedGo = undrawn,
            EnabledGo = owned.Rect,
            SelectionGo = selection,
            ScaleOnLevelUpCurve = Ease.Through((0, 0), (.12f, .6f), (.2f, .45f), (.8f, .45f), (1, -.25f)),
        });
        // The owned face is the only one built as a button, so the locked and undrawn faces have
        // no click handler.
        owned.Clicked += card.OnClick;
        return card;
    }
}
