/*
 * Builds three notices the player has not asked for: a plea for a rating, a lost-connection dialog
 * and a rising message. Each method adds a fresh set of objects to the layer it is given and
 * returns the component placed on their root. Buttons, stars and texts are made before that
 * component, because its initialiser takes them, and clicks are wired after it, because the
 * handlers are its own methods.
 */
namespace Brickvale.Content;

/// <summary>What the game asks or tells the player unbidden.</summary>
internal static class NoticeLayouts
{
    public static RateController RateUs(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(RateController), "UI.Rate.Title");
        // The id must stay one that the building models know, since the result is used without a
        // check for null.
        dialog.AddShowcase(Palette.Sky).AddImage(BuildingModels.Find("windmill")!.Portrait, Place.Center(0, -4, 350, 350));
        dialog.AddNote("UI.Rate.Description", lines: 2);

        var well = dialog.AddWell(170);
        var (left, right) = dialog.ButtonPair();
        var later = dialog.Panel.AddButton("Later", left, Plates.BlueButton).WithCaption("UI.Rate.Later");
        var rate = dialog.Panel.AddButton("Rate", right, Plates.GreenButton).WithCaption("UI.Rate.Btn");

        // The stars are made in order of rating, so index 0 holds rating 1 and index 4 holds
        // rating 5.
        var window = dialog.Root.Add(new RateController { RateUIButton = rate, Stars = [.. Enumerable.Range(1, 5).Select(AddStar)] });
        rate.OnClick(window.OnClickRate);
        later.OnClick(window.OnClickLater);
        return window;

        RateStar AddStar(int rating)
        {
            // Rating 3 sits in the middle: ratings 1 to 5 land at -280, -140, 0, 140 and 280, and
            // a width of 132 leaves gaps of 8.
            var star = well.AddPanel(Place.Center((rating - 3) * 140, 0, 132, 132), Icons.StarEmpty);
            var fill = star.AddImage(Icons.Star, Place.Fill()).Rect;
            return star.Add(new RateStar { RatingOnClick = rating, FillImage = fill, Sound = Sounds.Pop });
        }
    }

    public static ConnectionLostBannerUi ConnectionLost(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(ConnectionLostBannerUi), "UI.NoInternet.Title");
        dialog.AddShowcase(Palette.Dusk, height: 340).AddImage(Icons.NoSignal, Place.Center(0, -4, 280, 280)).Rect.Pulsing(.04f, 1.8f);
        dialog.AddNote("UI.NoInternet.Description").FontSize = 52;
        dialog.AddNote("UI.NoInternet.Description2", lines: 2).Color = Palette.Faded;
        return dialog.Root.Add(new ConnectionLostBannerUi());
    }

    public static FloatingMessagesUi FloatingMessages(RectObject layer)
    {
        var root = layer.AddWindow(nameof(FloatingMessagesUi));
        var pill = root.AddImage(Plates.Pill, Place.Center(0, 0, 560, 100)).Rect;
        return root.Add(new FloatingMessagesUi
        {
            Text = pill.AddText("", Place.Fill(34, 0, 34, 0), TextStyle.Outlined(56)),
            MovingPart = pill,
            StartY = 170,
            EndY = 340,
            MoveCurve = Ease.OutCubic,
        });
    }
}
