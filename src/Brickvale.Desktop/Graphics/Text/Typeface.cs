using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brickvale.Desktop;

/// <summary>One font file: HarfBuzz chooses and places its glyphs, and Skia gives their outlines.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The units of an em in what <see cref="Shape"/> leaves in its buffer.</summary>
    public const int UnitsPerEm = 2048;

    private const int SemiBold = 600;

    private readonly SKFont _outlines;
    private readonly Font _shaper;

    public Typeface(SKTypeface source)
    {
        _outlines = new(source) { Hinting = SKFontHinting.None, Embolden = source.FontWeight < SemiBold };
        using var blob = source.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => _shaper.Shape(buffer);

    /// <summary>A glyph's shape around its origin, Y down.</summary>
    public SKPath Outline(ushort glyph, float emPixels)
    {
        _outlines.Size = emPixels;
        return _outlines.GetGlyphPath(glyph) ?? new();
    }

    public void Dispose()
    {
        _outlines.Dispose();
        _shaper.Dispose();
    }
}
