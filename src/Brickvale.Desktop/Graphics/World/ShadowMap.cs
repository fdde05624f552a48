using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>
/// The depth of everything as the sun sees it, over the part of the ground that the camera shows. While the camera rests, the depth
/// of what stands still is kept, and each frame starts from a copy of it and draws only what moves.
/// </summary>
internal sealed class ShadowMap(GL gl)
{
    /// <summary>Casters that have not moved for so many frames go into the kept depth.</summary>
    private const int StillFrames = 30;

    /// <summary>The heights between which things receive shadows right up to the edge of the view.</summary>
    private const float Floor = -1.5f, Ceiling = 3;

    /// <summary>How far towards the sun, beyond what is in view, a caster may stand.</summary>
    private const float CasterReach = 25;

    private const float LowestSun = .1f;

    private const float TexelsPerPixel = 1.1f, LiftInTexels = 1.2f, ExtentStepsPerDoubling = 6;
    private const int SideStep = 256, MinSide = 1024, MaxSide = 3072;

    private readonly uint _texture = gl.GenTexture(), _framebuffer = gl.GenFramebuffer();
    private readonly uint _still = gl.GenTexture(), _stillFramebuffer = gl.GenFramebuffer();
    private int _side;
    private float _texelInWorld;
    private Matrix4x4 _viewProjection, _lastViewProjection;
    private bool _stillKept, _stillHolds, _anythingStill;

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

    /// <summary>Sorts each batch's casters into still and moving ones, before the frame's instances are uploaded.</summary>
    public void SortCasters(List<MeshBatch> batches)
    {
        _stillHolds = _stillKept;
        foreach (var batch in batches) _stillHolds &= batch.SortCasters(StillFrames);
    }

    public void Draw(MeshPainter painter, List<MeshBatch> batches)
    {
        bool resting = _viewProjection == _lastViewProjection;
        _lastViewProjection = _viewProjection;
        painter.UseDepthOnly(_viewProjection);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        if (!resting) Keep(batches, false);
        else if (!_stillHolds) Keep(batches, true);

        Begin(_framebuffer);
        if (_anythingStill)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
            gl.BlitFramebuffer(0, 0, _side, _side, 0, 0, _side, _side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
        else gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var batch in batches)
        {
            if (!_anythingStill) batch.DrawDepth(batch.StillCasters);
            batch.DrawDepth(batch.MovingCasters);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Drops the kept depth, for a frame in which nothing was drawn here.</summary>
    public void Forget()
    {
        _stillKept = _anythingStill = false;
        _lastViewProjection = default;
    }

    public void ApplyTo(Shader shader)
    {
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        shader.Set("worldToShadow", _viewProjection * Matrix4x4.CreateScale(.5f, .5f, 1) * Matrix4x4.CreateTranslation(.5f, .5f, 0));
        shader.Set("shadowLift", _texelInWorld * LiftInTexels);
    }

    /// <summary>Draws the still casters into the kept depth, or with false drops it, and tells the batches which they kept.</summary>
    private void Keep(List<MeshBatch> batches, bool still)
    {
        _anythingStill = false;
        if (still)
        {
            Begin(_stillFramebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        foreach (var batch in batches)
        {
            batch.KeepStill(still);
            if (!still || batch.StillCasters.Count == 0) continue;
            batch.DrawDepth(batch.StillCasters);
            _anythingStill = true;
        }
        _stillKept = still;
    }

    private void Begin(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)_side, (uint)_side);
    }

    private void Resize(int side)
    {
        if (side == _side) return;
        _side = side;
        Forget();
        Allocate(_texture, _framebuffer);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Allocate(_still, _stillFramebuffer);

        void Allocate(uint texture, uint framebuffer)
        {
            gl.AllocateTexture(texture, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, side);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }
}
