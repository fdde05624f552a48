using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>The depth of everything as the sun sees it, over the part of the ground that the camera shows.</summary>
internal sealed class ShadowMap(GL gl)
{
    /// <summary>The heights between which things receive shadows right up to the edge of the view.</summary>
    private const float Floor = -1.5f, Ceiling = 3;

    /// <summary>How far towards the sun, beyond what is in view, a caster may stand.</summary>
    private const float CasterReach = 25;

    private const float LowestSun = .1f;

    private const float TexelsPerPixel = 1.1f, LiftInTexels = 1.2f, ExtentStepsPerDoubling = 6;
    private const int SideStep = 256, MinSide = 1024, MaxSide = 3072;

    private readonly uint _texture = gl.GenTexture(), _framebuffer = gl.GenFramebuffer();
    private int _side;
    private float _texelInWorld;
    private Matrix4x4 _viewProjection;

    /// <summary>A box around a body and all that it can shade.</summary>
    public static Bounds WithShadow(Bounds body, Vector3 toSun)
    {
        var halfFall = toSun * (Math.Max(0, body.Max.Y - Floor) / Math.Max(toSun.Y, LowestSun) / 2);
        return new(body.Center - halfFall, body.Extents + Vector3.Abs(halfFall));
    }

    /// <summary>The map's extent changes in steps and it moves by whole texels, so shadows keep still while the camera pans.</summary>
    public void Fit(Camera camera, Vector3 toSun, Vector2Int viewPixels)
    {
        Resize(Math.Clamp((int)(Math.Max(viewPixels.X, viewPixels.Y) * TexelsPerPixel / SideStep + 1) * SideStep, MinSide, MaxSide));
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Math.Abs(toSun.Z) < .99f ? Vector3.UnitZ : Vector3.UnitY);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var ray = camera.ViewportPointToRay(new(corner & 1, corner >> 1 & 1));
            float distance = ((corner < 4 ? Floor : Ceiling) - ray.Origin.Y) / Math.Min(ray.Direction.Y, -Geometry.Epsilon);
            var point = Vector3.Transform(ray.GetPoint(Math.Clamp(distance, 0, camera.Far - camera.Near)), view);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var extent = new Vector2(Stepped(max.X - min.X), Stepped(max.Y - min.Y));
        var texel = extent / _side;
        var low = Vector2.Round(((min + max).XY() - extent) / 2 / texel) * texel;
        var high = low + extent;
        _texelInWorld = Math.Max(texel.X, texel.Y);
        _viewProjection = view
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, min.Z - CasterReach, max.Z + 1);

        static float Stepped(float length) =>
            float.Exp2(MathF.Ceiling(MathF.Log2(length + 1) * ExtentStepsPerDoubling) / ExtentStepsPerDoubling);
    }

    public void Draw(MeshPainter painter, List<MeshBatch> batches)
    {
        painter.UseDepthOnly(_viewProjection);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_side, (uint)_side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        foreach (var batch in batches) batch.DrawDepth(batch.Casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void ApplyTo(Shader shader)
    {
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        shader.Set("worldToShadow", _viewProjection * Matrix4x4.CreateScale(.5f, .5f, 1) * Matrix4x4.CreateTranslation(.5f, .5f, 0));
        shader.Set("shadowLift", _texelInWorld * LiftInTexels);
    }

    private void Resize(int side)
    {
        if (side == _side) return;
        _side = side;
        gl.AllocateTexture(_texture, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, side);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
