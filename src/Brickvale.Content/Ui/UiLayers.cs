namespace Brickvale.Content;

/// <summary>The main canvas's layers, from back to front.</summary>
internal sealed class UiLayers
{
    public UiLayers(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("MainCanvas").Add(new MainCanvas()).Rect;
        (Hud, Sheets, Menu, Tutorial) = (Layer(nameof(Hud)), Layer(nameof(Sheets)), Layer(nameof(Menu)), Layer(nameof(Tutorial)));
        (Dialogs, Currencies, Effects, Top) = (Layer(nameof(Dialogs)), Layer(nameof(Currencies)), Layer(nameof(Effects)), Layer(nameof(Top)));

        // Labels in the world fade as they pass behind the bars and buttons that stand over it, rather than being cut by them.
        Hud.HidesWorldLabels = Menu.HidesWorldLabels = Currencies.HidesWorldLabels = true;
        Hud.Add(new SpreadToWindowSides { WidestShape = HudPlan.WidestShape });

        RectObject Layer(string name) => canvas.AddRect(name, Place.Fill());
    }

    /// <summary>Bars, counters and buttons over the world. Its sides are the window's, in all but the widest windows.</summary>
    public RectObject Hud { get; }

    /// <summary>Panels that cover part of the screen, or all of it but the menu.</summary>
    public RectObject Sheets { get; }

    public RectObject Menu { get; }

    /// <summary>Under the dialogs, so that the tutorial's overlay never blocks one.</summary>
    public RectObject Tutorial { get; }

    public RectObject Dialogs { get; }

    /// <summary>Stays bright above a dialog, since coins fly there.</summary>
    public RectObject Currencies { get; }

    /// <summary>Flying icons and floating messages.</summary>
    public RectObject Effects { get; }

    /// <summary>What covers everything: loading, the lost connection, the exit prompt.</summary>
    public RectObject Top { get; }
}
