/*
 * Lays out the common parts of the arcade's dialogs from the top down. `AddShowpiece` calls
 * `AddStage` and puts a picture and text on it, while a dialog with other contents can call
 * `AddStage` itself. The two button methods return what they add, for the caller to wire up.
 */
namespace Brickvale.Content;

/// <summary>What the arcade's dialogs are made of: a lit stage at the top, a line about it, and a way to accept or decline.</summary>
internal static class ArcadeOfferParts
{
    private const float StageHeight = 420;

    public static RectObject AddStage(Dialog dialog)
    {
        var stage = dialog.Panel.AddImage(Plates.Well, Place.Top(0, 104 + StageHeight / 2, 740, StageHeight)).Rect;
        // The rays are 720 high on a stage of 420 and would otherwise spill over the panel.
        stage.ClipsChildren = true;
        stage.AddRays(Place.Center(0, 0, 720, 720));
        return stage;
    }

    public static void AddShowpiece(Dialog dialog, Sprite portrait, Sprite? badge, string descriptionTerm)
    {
        var stage = AddStage(dialog);
        stage.AddImage(portrait, Place.Center(0, 0, 440, 440)).Rect.Pulsing(.03f, 1.6f);
        if (badge is not null) stage.AddImage(badge, Place.Center(240, -110, 150, 150));
        dialog.Panel.AddTerm(descriptionTerm, Place.Top(0, 612, 720, 150), TextStyle.OnPaper(42).Wrapped);
    }

    /// <summary>
    /// Spans 156 to 296 from the bottom, 24 above the decline button, which ends at 132.
    /// </summary>
    public static AdButton AddAccept(Dialog dialog, string term) =>
        dialog.Panel.AddAdButton("Accept", Place.Bottom(0, 226, 540, 140), term);

    public static Button AddNoThanks(Dialog dialog, string term)
    {
        var button = dialog.Panel.AddPlainButton("NoThanks", Place.Bottom(0, 84, 540, 96));
        button.Rect.AddTerm(term, Place.Fill(), TextStyle.OnPaper(42, Palette.Faded));
        return button;
    }
}
