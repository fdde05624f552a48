namespace Brickvale.Content;

/// <summary>The colours that the world's models share.</summary>
internal static class Paint
{
    public const uint White = 0xFFFFFF, Cream = 0xFFF3DC, Stone = 0xC5C9D3, Steel = 0x8E99AE, Slate = 0x4F6A92, Coal = 0x3C4059,
        Wood = 0xA86B3C, DarkWood = 0x74472A, Timber = 0xF3D199, Soil = 0xB47A48, Sand = 0xF4DC9C,
        Red = 0xE8553F, Orange = 0xFF9436, Gold = 0xFFC93C, Pink = 0xFF8FB0, Purple = 0x9B5DE5, Blue = 0x3F8FE8, Teal = 0x2EC4B6,
        Glass = 0x8FDDF5, Water = 0x4FC6F0, Leaf = 0x4FB545, Lime = 0x6CCB4B, Needle = 0x2C9460;

    /// <summary>Takes the material's primary colour.</summary>
    public const uint Primary = (uint)PaintSlot.Primary << 24 | White;

    /// <summary>Takes the material's secondary colour.</summary>
    public const uint Secondary = (uint)PaintSlot.Secondary << 24 | White;

    /// <summary>A colour that shines by itself.</summary>
    public static uint Glow(uint rgb) => (uint)PaintSlot.Glow << 24 | rgb;

    /// <summary>The same paint, darker (below 1) or lighter (above 1).</summary>
    public static uint Shade(uint paint, float brightness) =>
        paint & 0xFF000000 | (Color.Hex(paint) * new Color(brightness, brightness, brightness)).ToRgb();
}
