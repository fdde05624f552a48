/*
 * Draws the two kinds of vector sprite, icons and plates, onto a Skia canvas that the caller has
 * prepared. Both go through one paint factory, so that edges, joins and colours are treated alike.
 * An icon is scaled from its own grid to the size asked for, while a plate is laid out directly in
 * canvas units and its corners are never stretched.
 */
using SkiaSharp;

namespace Brickvale.Desktop;

/// <summary>Paints the interface's vector sprites with Skia.</summary>
internal static class Brushes
{
    /// <summary>A fill, or for a width above 0 a stroke with round ends and corners.</summary>
    public static SKPaint Of(Color color, float strokeWidth = 0) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = strokeWidth > 0,
        StrokeWidth = strokeWidth,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static void Paint(this SKCanvas canvas, SKPath path, Color color, float strokeWidth = 0)
    {
        using var paint = Of(color, strokeWidth);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Leaves the canvas scaled, so whatever the caller draws afterwards is in grid units too.
    /// </summary>
    public static void Paint(this SKCanvas canvas, IconSprite icon, Vector2Int size)
    {
        canvas.Scale(size.X / icon.Grid.X, size.Y / icon.Grid.Y);
        // The list is made at once because both loops below use the same paths. Path data that
        // cannot be parsed becomes an empty path, which draws nothing.
        var layers = icon.Layers.Select(layer => (Layer: layer, Path: SKPath.ParseSvgPathData(layer.Path) ?? new())).ToList();
        // All outlines come before any layer, or one layer's outline would cover its neighbour. A
        // stroke straddles its path, hence the doubling: a stroke of 4 with an outline of 3 is
        // drawn 10 wide and shows 3 on either side.
        if (icon.Outline > 0)
            foreach (var (layer, path) in layers) canvas.Paint(path, icon.OutlineColor, layer.Stroke + 2 * icon.Outline);
        foreach (var (layer, path) in layers)
        {
            using var paint = Of(layer.Color, layer.Stroke);
            using var fade = paint.Shader = layer.FadesFrom is { } from ? Fade(layer.Color, icon.Grid / 2, from) : null;
            canvas.DrawPath(path, paint);
            path.Dispose();
        }
    }

    /// <summary>Paints a plate of a size in canvas units, with its upper left corner at the origin.</summary>
    public static void Paint(this SKCanvas canvas, PlateSprite plate, Vector2 size)
    {
        foreach (var layer in plate.Layers)
        {
            float width = size.X - layer.Left - layer.Right, height = (size.Y - layer.Top - layer.Bottom) * layer.HeightShare;
            if (width <= 0 || height <= 0) continue;
            // A corner cannot be rounder than half the shorter side: a radius of 30 on a layer of
            // 100 by 40 becomes 20.
            float radius = Math.Min(layer.Radius, Math.Min(width, height) / 2);
            using var paint = Of(layer.Color);
            canvas.DrawRoundRect(layer.Left, layer.Top, width, height, radius, radius, paint);
        }
    }

    /// <summary>Fades slowly at first, as light does.</summary>
    private static SKShader Fade(Color color, Vector2 middle, float from) => SKShader.CreateRadialGradient(
        new(middle.X, middle.Y),
        Math.Min(middle.X, middle.Y),
        [color.WithAlpha(1).ToSkia(), color.WithAlpha(.68f).ToSkia(), color.WithAlpha(0).ToSkia()],
        [from, (from + 1) / 2, .98f],
        SKShaderTileMode.Clamp);
}
