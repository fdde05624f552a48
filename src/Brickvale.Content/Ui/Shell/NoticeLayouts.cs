namespace Brickvale.Content;

/// <summary>What the game asks or tells the player unbidden.</summary>
internal static class NoticeLayouts
{
    public static RateController RateUs(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(RateController), "UI.Rate.Title", height: 960);
        var panel = dialog.Panel;
        panel.AddRays(Place.Top(0, 270, 420, 420), Palette.Gold);
        panel.AddImage(BuildingModels.Find("windmill")!.Portrait, Place.Top(0, 260, 320, 320));
        panel.AddTerm("UI.Rate.Description", Place.Top(0, 495, 620, 120), TextStyle.OnPaper(44).Wrapped);

        var well = panel.AddImage(Plates.Well, Place.Top(0, 655, 760, 170)).Rect;
        var rate = panel.AddButton("Rate", Place.Bottom(160, 120, 440, 130), Plates.GreenButton).WithCaption("UI.Rate.Btn");
        var later = panel.AddButton("Later", Place.Bottom(-236, 120, 288, 130), Plates.BlueButton).WithCaption("UI.Rate.Later");

        var window = dialog.Root.Add(new RateController { RateUIButton = rate, Stars = [.. Enumerable.Range(1, 5).Select(AddStar)] });
        rate.OnClick(window.OnClickRate);
        later.OnClick(window.OnClickLater);
        return window;

        RateStar AddStar(int rating)
        {
            var star = well.AddPanel(Place.Center((rating - 3) * 142, 0, 136, 136), Icons.StarEmpty);
            var fill = star.AddImage(Icons.Star, Place.Fill()).Rect;
            return star.Add(new RateStar { RatingOnClick = rating, FillImage = fill, Sound = Sounds.Pop });
        }
    }

    public static ConnectionLostBannerUi ConnectionLost(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(ConnectionLostBannerUi), "UI.NoInternet.Title", height: 640);
        dialog.Panel.AddImage(Icons.NoSignal, Place.Top(0, 230, 240, 240)).Rect.Pulsing(swell: .04f, period: 1.8f);
        dialog.Panel.AddTerm("UI.NoInternet.Description", Place.Top(0, 410, 740, 80), TextStyle.OnPaper(52));
        dialog.Panel.AddTerm("UI.NoInternet.Description2", Place.Top(0, 515, 580, 110), TextStyle.OnPaper(38, Palette.Faded).Wrapped);
        return dialog.Root.Add(new ConnectionLostBannerUi());
    }

    public static FloatingMessagesUi FloatingMessages(RectObject layer)
    {
        var root = layer.AddWindow(nameof(FloatingMessagesUi));
        var text = root.AddText("", Place.Center(0, 0, 900, 110), TextStyle.Outlined(64));
        return root.Add(new FloatingMessagesUi
        {
            Text = text,
            MovingPart = text.Rect,
            StartY = 170,
            EndY = 340,
            MoveCurve = Ease.OutCubic,
        });
    }
}
