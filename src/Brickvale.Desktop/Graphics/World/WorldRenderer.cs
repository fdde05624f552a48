using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>Gathers the meshes, particles and lines in view, and draws them with one instanced call per mesh per pass.</summary>
internal sealed class WorldRenderer(GL gl, MeshPainter painter)
{
    /// <summary>A mesh that has not been drawn for so many frames leaves the graphics card.</summary>
    private const int IdleFrameLimit = 600;

    private const float FlatHeight = .01f;

    /// <summary>
    /// A software rasteriser starts on what it has been sent only when it is handed over; handing it over every so many triangles
    /// lets it draw the scene while the rest is still being sent.
    /// </summary>
    private const int TrianglesPerHandOver = 6000;

    private static readonly Mesh Band = new Shape().Face(Paint.Primary, new(-.5f, 0, 0), new(.5f, 0, 0), new(.5f, 0, 1), new(-.5f, 0, 1));
    private static readonly Mesh Joint = new Shape().Disc(default, .5f, Paint.Primary, sides: 12);

    private readonly Dictionary<Mesh, MeshBatch> _batchOf = [];
    private readonly List<MeshBatch> _batches = [], _translucent = [];
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly InstanceBuffer _instances = new(gl);
    private ShadowMap? _shadows;
    private Frustum _view;
    private Matrix4x4 _viewProjection;
    private Vector3 _toSun;

    public void DrawSolid(Camera camera, RenderTarget target)
    {
        var sun = Light.All.IsEmpty ? null : Light.All[0];
        _toSun = -sun?.Object.Forward ?? MeshPainter.DefaultToSun;
        _shadows = sun is { CastsShadows: true } ? _shadowMap : null;
        _shadows?.Fit(camera, _toSun, target.Size);
        if (_shadows is null) _shadowMap.Forget();
        _viewProjection = camera.View * camera.Projection;
        _view = new(_viewProjection);

        BeginFrame();
        Gather();
        _shadows?.SortCasters(_batches);
        _instances.Upload(_batches);
        _shadows?.Draw(painter, _batches);
        target.Clear(camera.Background.WithAlpha(1));
        painter.UseLit(_viewProjection, _toSun, _shadows, translucent: false);

        // The camera looks down, so drawing high things first spares the shading of the ground and the water that they hide.
        _batches.Sort(static (a, b) => Height(b, b.Solid).CompareTo(Height(a, a.Solid)));
        int sent = 0;
        foreach (var batch in _batches)
        {
            batch.Draw(batch.Solid);
            sent += batch.Solid.Count * batch.Mesh.TriangleCount;
            if (sent < TrianglesPerHandOver) continue;
            gl.Flush();
            sent = 0;
        }
    }

    /// <summary>Blends what <see cref="DrawSolid"/> left over, from the lowest mesh to the highest.</summary>
    public void DrawTranslucent(RenderTarget target)
    {
        _translucent.Clear();
        foreach (var batch in _batches)
            if (batch.Translucent.Count > 0) _translucent.Add(batch);
        if (_translucent.Count == 0) return;

        _translucent.Sort(static (a, b) => Height(a, a.Translucent).CompareTo(Height(b, b.Translucent)));
        target.Bind();
        painter.UseLit(_viewProjection, _toSun, _shadows, translucent: true);
        foreach (var batch in _translucent)
        {
            if (batch.Mesh.Bounds.Size.Y > FlatHeight) HideInnerFaces(batch);
            batch.Draw(batch.Translucent);
        }
    }

    private static float Height(MeshBatch batch, MeshUses instances) =>
        instances.Count == 0 ? 0 : instances[0].Position.Y + batch.Mesh.Bounds.Max.Y * instances[0].Up.Y;

    /// <summary>Lays down the depth of a body's nearest faces, so that it fades as one piece.</summary>
    private void HideInnerFaces(MeshBatch batch)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        batch.Draw(batch.Translucent);
        gl.DepthMask(false);
        gl.ColorMask(true, true, true, true);
    }

    private void BeginFrame()
    {
        for (int i = _batches.Count - 1; i >= 0; i--)
        {
            var batch = _batches[i];
            batch.BeginFrame();
            if (batch.IdleFrames < IdleFrameLimit) continue;
            _batches.RemoveAt(i);
            _batchOf.Remove(batch.Mesh);
            batch.Dispose();
        }
    }

    private void Gather()
    {
        foreach (var renderer in MeshRenderer.All)
            Add(renderer.Mesh, renderer.Object.LocalToWorld, renderer.Material, renderer.Material.Primary, renderer.CastsShadows);

        foreach (var particles in ParticleSystem.All)
        {
            for (int i = 0; i < particles.Count; i++)
            {
                var (placement, color) = particles.GetParticle(i);
                Add(particles.Mesh, placement, particles.Material, color, castsShadows: false);
            }
        }

        foreach (var line in LineRenderer.All) Add(line);
    }

    private void Add(LineRenderer line)
    {
        var (points, material) = (line.Points, line.Material);
        if (points.Count < 2) return;
        for (int i = 0; i < points.Count; i++)
        {
            var placement = Matrix4x4.CreateScale(line.Width);
            placement.Translation = points[i];
            Add(Joint, placement, material, material.Primary, castsShadows: false);
            if (i + 1 == points.Count && !line.Loop) break;

            var way = points[(i + 1) % points.Count] - points[i];
            placement.X = new(Vector3.Cross(Vector3.UnitY, way).Normalized() * line.Width, 0);
            placement.Z = new(way, 0);
            Add(Band, placement, material, material.Primary, castsShadows: false);
        }
    }

    private void Add(Mesh mesh, in Matrix4x4 placement, Material material, Color primary, bool castsShadows)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        bool seen = _view.Intersects(bounds);
        bool casts = castsShadows && _shadows is not null && (seen || _view.Intersects(ShadowMap.WithShadow(bounds, _toSun)));
        if (!(seen || casts) || material.Opacity <= 0 || bounds.Extents == Vector3.Zero) return;

        if (!_batchOf.TryGetValue(mesh, out var batch)) _batches.Add(_batchOf[mesh] = batch = new(gl, mesh, _instances.Handle));
        var instance = new MeshInstance(placement, material, primary);
        if (seen) (instance.IsSolid ? batch.Solid : batch.Translucent).Add(instance);
        if (casts && instance.IsSolid) batch.Casters.Add(instance);
    }
}
