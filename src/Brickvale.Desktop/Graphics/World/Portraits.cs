/*
 * Renders a model off screen and stamps the picture onto a Skia canvas with an ink outline behind
 * it. Paint calls Photograph, which sizes both render targets, draws a batch of one instance
 * through the matrix from Frame, and copies the scene to the second target to read it back as a
 * bitmap. The targets are kept between calls, while the buffers, the batch and the bitmap last for
 * one portrait.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brickvale.Desktop;

/// <summary>Photographs models for the interface.</summary>
internal sealed class Portraits(GL gl, MeshPainter painter)
{
    /// <summary>The outline's width as a share of the portrait's side.</summary>
    private const float Outline = .032f;

    /// <summary>In canvas units. Any wider, and the single stamps would show as teeth around a large portrait's corners.</summary>
    private const float MaxOutline = 11;

    private const int OutlineStamps = 16;

    private readonly RenderTarget _scene = new(gl, solid: true), _resolved = new(gl, solid: false);

    public void Paint(SKCanvas canvas, ModelSprite sprite, int side)
    {
        // An empty mesh would leave the bounds in Frame at their inverted starting values, so the
        // canvas stays untouched.
        if (sprite.Mesh.TriangleCount == 0) return;
        using var photo = Photograph(sprite, side);
        using var image = SKImage.FromBitmap(photo);
        // SrcIn keeps the photo's alpha and replaces its colours with ink.
        using var silhouette = SKColorFilter.CreateBlendMode(Color.Hex(Palette.Ink).ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        float reach = Math.Min(side * Outline, MaxOutline * Screen.PixelsPerUnit);
        for (int i = 0; i < OutlineStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            canvas.DrawImage(image, MathF.Round(cos * reach), MathF.Round(sin * reach), SKSamplingOptions.Default, ink);
        }
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static Matrix4x4 Frame(Mesh mesh, Matrix4x4 placement, float pitch)
    {
        var view = Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        var toView = placement * view;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, toView);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var size = max - min;
        // The larger dimension fills 1 - 2.5 * .032 = .92 of the side, which leaves .04 at each
        // edge for an outline of at most .032.
        float side = Math.Max(size.X, size.Y) / (1 - 2.5f * Outline);
        // The placement is left out because the instance carries it. The extra 1 keeps the depth
        // range of a flat model from being empty.
        return view * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateOrthographicLeftHanded(side, side, -size.Z - 1, size.Z + 1);
    }

    private SKBitmap Photograph(ModelSprite sprite, int side)
    {
        _scene.Resize(new(side, side));
        _resolved.Resize(_scene.Size);
        _scene.Clear(Color.Clear);

        var placement = Matrix4x4.CreateRotationY(float.DegreesToRadians(sprite.Yaw));
        painter.UseLit(Frame(sprite.Mesh, placement, sprite.Pitch), MeshPainter.DefaultToSun, shadows: null, translucent: false);
        using var instances = new InstanceBuffer(gl);
        using var batch = new MeshBatch(gl, sprite.Mesh, instances.Handle);
        batch.Solid.Add(new(placement, sprite.Material, sprite.Material.Primary));
        instances.Upload([batch]);
        batch.Draw(batch.Solid);
        _scene.CopyTo(_resolved);
        return _resolved.Read(SKAlphaType.Premul);
    }
}
