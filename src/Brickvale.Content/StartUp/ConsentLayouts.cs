/*
 * Lays out three consent windows: a popup whose texts are filled in by its owner, a notice with
 * fixed terms inside a given layer, and a question with two answers. The popup and the notice
 * share AddChoices, which makes the text well and the three buttons but leaves them blank, so each
 * caller must add captions. The notice and the question share the shield picture. Popup and
 * Question make canvases of their own, while Notice needs a layer that exists already.
 */
namespace Brickvale.Content;

/// <summary>The privacy notice and the consent service's question.</summary>
internal static class ConsentLayouts
{
    /// <summary>
    /// One less than the order of NotificationToast's canvas, which is 4.
    /// </summary>
    private const int CanvasOrder = 3;

    /// <summary>
    /// StartUpContent hands over this method itself as PopupPrefab, not a finished popup, so
    /// nothing is built until it is called, and each call makes a new canvas.
    /// </summary>
    public static GdprPopup Popup()
    {
        var canvas = Kit.AddScreenCanvas(null, nameof(GdprPopup), CanvasOrder);
        canvas.AddDimmer();

        // Without the title card above it, the panel moves up to the middle.
        var column = canvas.AddColumn(Place.Fill(), spacing: 60);
        var welcome = column.AddRect("Welcome", Place.Center(0, 0, 1080, 600));
        welcome.AddTitleCard();
        // With no title term, the heading has no text from here. Its label goes out as Header,
        // like the captions made with null below, for GdprPopup to fill.
        var dialog = new Dialog(canvas, column.AddPanel(Place.Center(0, 0, Dialog.WideWidth, 0)), titleTerm: null);
        var (description, terms, privacy, accept) = AddChoices(dialog, textHeight: 352);
        return canvas.Add(new GdprPopup
        {
            Welcome = welcome,
            Header = dialog.Title,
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
        var dialog = layer.AddDialog("GDPR", ScriptTerms.UI_GDPR_Title, Dialog.WideWidth);
        AddShield(dialog);
        // The shield's showcase already takes 320 of the height, and the text well gets 180 here
        // against the popup's 352.
        var (description, terms, privacy, accept) = AddChoices(dialog, textHeight: 180);
        // The view has to exist before the handlers below, since they call it.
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
        // Neither button gets a handler here. The caller receives both with the view and must
        // attach what each answer does.
        var dialog = Kit.AddScreenCanvas(null, "ConsentQuestion", CanvasOrder).AsDialog("UI.Consent.Title", Dialog.WideWidth);
        AddShield(dialog);
        dialog.AddNote("UI.Consent.Question", lines: 4);
        var (left, right) = dialog.ButtonPair();
        return (
            dialog.View,
            dialog.Panel.AddButton("Allow", right, Plates.BlueButton).WithCaption("UI.Consent.Allow"),
            dialog.Panel.AddButton("Refuse", left, Plates.BlueButton).WithCaption("UI.Consent.Refuse"));
    }

    private static void AddShield(Dialog dialog) =>
        dialog.AddShowcase(Palette.Spring, height: 320).AddImage(Icons.Shield, Place.Center(0, -4, 250, 250));

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the dialog is asked for the well first,
    /// then the paired row, then the row for Accept. Keep that order when adding a part.
    /// </summary>
    private static (TextLabel Description, Button Terms, Button Privacy, Button Accept) AddChoices(Dialog dialog, float textHeight)
    {
        var description = dialog.AddWell(textHeight).AddText("", Place.Fill(28), TextStyle.OnPaper(42).Wrapped);
        var (left, right) = dialog.ButtonPair(height: 100);
        return (
            description,
            dialog.Panel.AddButton("Terms", left, Plates.BlueButton),
            dialog.Panel.AddButton("Privacy", right, Plates.BlueButton),
            dialog.Panel.AddButton("Accept", dialog.ButtonRow(), Plates.GreenButton));
    }
}
