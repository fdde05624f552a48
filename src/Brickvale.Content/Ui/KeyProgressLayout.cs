namespace Brickvale.Content;

internal static class KeyProgressLayout
{
    /// <summary>The bar that goes under every price in keys.</summary>
    public static KeyProgressUi AddKeyProgress(this RectObject parent, Place place)
    {
        var root = parent.AddRect("Keys so far", place);
        var bar = root.AddBar(Place.Fill(), Palette.Amber);
        return root.Add(new KeyProgressUi { Bar = bar, Text = root.AddText("", Place.Fill(12, 0, 12, 0), TextStyle.Outlined(38)) });
    }
}
