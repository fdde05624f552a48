namespace Brickvale.Content;

/// <summary>The privacy notice and the consent service's question.</summary>
internal static class ConsentLayouts
{
    private const int CanvasOrder = 3;
    private const float Width = 920, NoticeHeight = 800;

    public static GdprPopup Popup()
    {
        var canvas = Kit.AddScreenCanvas(null, nameof(GdprPopup), CanvasOrder);
        canvas.AddDimmer();

        // Without the title card above it, the panel moves up to the middle.
        var column = canvas.AddColumn(Place.Fill(), spacing: 60);
        var welcome = column.AddRect("Welcome", Place.Center(0, 0, 1080, 600));
        welcome.AddTitleCard();
        var panel = column.AddPanel(Place.Center(0, 0, Width, NoticeHeight));
        canvas.Add(new UIView { Panel = panel, ShowSound = Sounds.WindowOpen });
        var (description, terms, privacy, accept) = panel.AddNotice();
        return canvas.Add(new GdprPopup
        {
            Welcome = welcome,
            Header = panel.AddRibbon(null, Place.Top(0, 0, Width - 190, 132)),
            Description = description,
            TermsButton = terms,
            TermsText = terms.AddCaption(null, Icons.Document),
            PrivacyButton = privacy,
            PrivacyText = privacy.AddCaption(null, Icons.Shield),
            AcceptButton = accept,
            AcceptText = accept.AddCaption(null),
        });
    }

    public static GDPRView Notice(RectObject layer)
    {
        var dialog = layer.AddDialog("GDPR", ScriptTerms.UI_GDPR_Title, NoticeHeight, Width);
        var (description, terms, privacy, accept) = dialog.Panel.AddNotice();
        var view = dialog.Root.Add(new GDPRView());
        description.Term = ScriptTerms.UI_GDPR_Description;
        terms.WithCaption(ScriptTerms.UI_GDPR_TermsLink, Icons.Document).OnClick(view.ShowTerms);
        privacy.WithCaption(ScriptTerms.UI_GDPR_PolicyLink, Icons.Shield).OnClick(view.ShowPrivacyPolicy);
        accept.WithCaption(ScriptTerms.UI_GDPR_AcceptBtn).OnClick(() => view.HideView());
        return view;
    }

    /// <summary>A canvas of its own, hidden and outside the world. Both answers look alike, so that neither is pushed.</summary>
    public static (UIView View, Button Allow, Button Refuse) Question()
    {
        var canvas = Kit.AddScreenCanvas(null, "ConsentQuestion", CanvasOrder);
        canvas.AddDimmer();
        var panel = canvas.AddPanel(Place.Center(0, 0, Width, 780));
        panel.AddRibbon("UI.Consent.Title", Place.Top(0, 0, Width - 190, 132));
        panel.AddImage(Icons.Shield, Place.Top(0, 190, 180, 180));
        panel.AddTerm("UI.Consent.Question", Place.Top(0, 430, Width - 110, 270), TextStyle.OnPaper(40).Wrapped);
        return (
            canvas.Add(new UIView { Panel = panel, ShowSound = Sounds.WindowOpen }),
            panel.AddButton("Allow", Place.Bottom(210, 120, 390, 130), Plates.BlueButton).WithCaption("UI.Consent.Allow"),
            panel.AddButton("Refuse", Place.Bottom(-210, 120, 390, 130), Plates.BlueButton).WithCaption("UI.Consent.Refuse"));
    }

    private static (TextLabel Description, Button Terms, Button Privacy, Button Accept) AddNotice(this RectObject panel) => (
        panel.AddImage(Plates.Well, Place.Top(0, 270, Width - 90, 340)).Rect.AddText("", Place.Fill(28), TextStyle.OnPaper(40).Wrapped),
        panel.AddButton("Terms", Place.Top(-215, 520, 390, 92), Plates.BlueButton),
        panel.AddButton("Privacy", Place.Top(215, 520, 390, 92), Plates.BlueButton),
        panel.AddButton("Accept", Place.Bottom(0, 122, 600, 140), Plates.GreenButton));
}
