namespace Brickvale.Content;

/// <summary>The artwork that stands in for an ad: a building of the valley and a hint, on a canvas above all others.</summary>
internal sealed class AdPoster
{
    private static readonly (Sprite Picture, uint Backdrop, string Hint)[] Motifs =
    [
        (OnTile("windmill", Paint.Lime), 0x3FA2F7, "UI.Ad.Hint.Roads"),
        (OnTile("goldmine", Paint.Sand), 0xF58B3C, "UI.Ad.Hint.Safe"),
        (OnTile("sawmill", Paint.Leaf), 0x2EB5A8, "UI.Ad.Hint.Offline"),
        (OnTile("city", Paint.Lime), 0x9B62E8, "UI.Ad.Hint.Skipits"),
    ];

    /// <summary>
    /// Dress rewrites the sprite, colour and term of these three, so what the constructor gives
    /// them is only a start value.
    /// </summary>
    private readonly Image _backdrop, _picture;
    private readonly TextLabel _hint;
    private readonly RectObject _rewardedFoot;
    /// <summary>
    /// Counts the calls of Dress. Its remainder by the four motifs is the index, so the fifth call
    /// (4 % 4 = 0) shows the windmill again.
    /// </summary>
    private int _shown;

    /// <summary>Builds the poster hidden and outside the world.</summary>
    public AdPoster()
    {
        var root = Kit.AddScreenCanvas(null, "Ad", int.MaxValue);
        View = root.Add(new UIView());
        _backdrop = root.AddBackdrop(Palette.Blue, glow: .5f);
        root.AddRect("Sparks", Place.Center(0, 110, 1080, 1000)).AddSparkles();
        _picture = root.AddImage(null, Place.Center(0, 90, 760, 760));
        _picture.Rect.Pulsing(.02f, 2.4f);
        root.AddTerm("UI.Ad.Title", Place.Center(0, 610, 900, 220), TextStyle.Outlined(160, Palette.Gold));
        // The bottom inset of 30 is the top one of 16 plus Plates.Lip (14), which centres the text
        // on the panel's face and not on its lip.
        _hint = root.AddPanel(Place.Center(0, -430, 860, 200)).AddText("", Place.Fill(40, 16, 40, 30), TextStyle.OnPaper(46).Wrapped);

        root.AddPill(Icons.Ad, Place.TopLeft(220, 100, 350, 76)).Text.Term = "UI.Ad.Label";
        CloseButton = root.AddCloseButton(Place.TopRight(90, 96, 100, 104));
        ContinueButton = root.AddButton("Continue", Place.Bottom(0, 220, 500, 140), Plates.GreenButton).WithCaption("UI.Ad.Continue");

        _rewardedFoot = root.AddRect("Countdown", Place.Bottom(0, 220, 860, 140));
        Progress = _rewardedFoot.AddBar(Place.Center(0, 0, 700, 64));
        Countdown = _rewardedFoot.AddImage(Plates.Raised(Palette.Amber, 999), Place.Left(64, 0, 128, 136)).Rect
            .AddText("", Place.Fill(0, 0, 0, Plates.Lip), TextStyle.Outlined(76));
        _rewardedFoot.AddImage(Icons.Gift, Place.Right(70, 10, 160, 160)).Rect.Pulsing();
        _rewardedFoot.AddTerm("UI.Ad.Wait", Place.Center(0, -110, 860, 60), TextStyle.Outlined(42));
    }

    public UIView View { get; }

    public Button CloseButton { get; }

    /// <summary>A second way out of an ad that has no reward to wait for.</summary>
    public Button ContinueButton { get; }

    public Slider Progress { get; }

    public TextLabel Countdown { get; }

    /// <summary>Puts up the next motif, with or without the countdown.</summary>
    public void Dress(bool rewarded)
    {
        (_picture.Sprite, _backdrop.Color, _hint.Term) = Motifs[_shown++ % Motifs.Length];
        // Both feet are set on each call, because the last showing may have left either of them
        // active.
        _rewardedFoot.SetActive(rewarded);
        ContinueButton.Object.SetActive(!rewarded);
    }

    /// <summary>
    /// The building is looked up only when the delegate runs, and First throws then if the id is
    /// unknown. The heights meet: soil ends at -.4 + .26 = -.14, where the ground starts, and that
    /// ends at 0, level with the building's origin.
    /// </summary>
    private static ModelSprite OnTile(string buildingId, uint ground) => new(() => new Shape()
        .Lathe(new(0, -.4f, 0), 6, Paint.Soil, (.98f, 0), (1.06f, .26f))
        .Lathe(new(0, -.14f, 0), 6, ground, (1.1f, 0), (1.1f, .09f), (1.04f, .14f))
        .Add(BuildingModels.All.First(art => art.Id == buildingId).Model.Still(), Matrix4x4.Identity));
}
