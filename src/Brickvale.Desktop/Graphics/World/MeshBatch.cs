using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>One use of a mesh, as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshInstance(in Matrix4x4 placement, Material material, Color primary)
{
    public readonly Vector3 Right = placement.X.AsVector3(), Up = placement.Y.AsVector3(), Forward = placement.Z.AsVector3();
    public readonly Vector3 Position = placement.Translation;
    public readonly uint PrimaryAndOpacity = primary.WithAlpha(primary.A * material.Opacity).Pack();
    public readonly uint SecondaryAndUnlit = material.Secondary.WithAlpha(material.Unlit ? 1 : 0).Pack();
    public readonly uint Wash = material.Wash.Pack();

    public bool IsSolid => PrimaryAndOpacity >> 24 == byte.MaxValue;
}

/// <summary>The uses of a mesh in one pass, and where they begin in the frame's <see cref="InstanceBuffer"/>.</summary>
internal sealed class MeshUses : List<MeshInstance>
{
    public int First { get; set; }
}

/// <summary>
/// All the uses of all meshes in a frame, sent to the graphics card at once: a software renderer spends more on each upload than
/// on the few dozen instances in it.
/// </summary>
internal sealed class InstanceBuffer(GL gl) : IDisposable
{
    private readonly List<MeshInstance> _all = [];

    public uint Handle { get; } = gl.GenBuffer();

    public void Upload(List<MeshBatch> batches)
    {
        _all.Clear();
        foreach (var batch in batches)
        {
            Stage(batch.Casters);
            Stage(batch.Solid);
            Stage(batch.Translucent);
        }
        gl.Fill<MeshInstance>(Handle, CollectionsMarshal.AsSpan(_all), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);

    private void Stage(MeshUses uses)
    {
        uses.First = _all.Count;
        _all.AddRange(CollectionsMarshal.AsSpan(uses));
    }
}

/// <summary>A mesh on the graphics card, and its uses in this frame's passes.</summary>
internal sealed unsafe class MeshBatch : IDisposable
{
    /// <summary>The attributes of a <see cref="MeshInstance"/>: four vectors and three colours.</summary>
    private static ReadOnlySpan<int> Layout => [3, 3, 3, 3, 0, 0, 0];

    private readonly GL _gl;
    private readonly uint _layout, _vertices, _instances;

    /// <param name="instances">The <see cref="InstanceBuffer"/> that its uses are uploaded to.</param>
    public MeshBatch(GL gl, Mesh mesh, uint instances)
    {
        (_gl, Mesh, _instances) = (gl, mesh, instances);
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.Fill(_vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeItems<Vertex>(0, perInstance: false, 3, 3, 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.DescribeItems<MeshInstance>(3, perInstance: true, Layout);
    }

    public Mesh Mesh { get; }

    public MeshUses Casters { get; } = [];

    public MeshUses Solid { get; } = [];

    public MeshUses Translucent { get; } = [];

    public int IdleFrames { get; private set; }

    public void BeginFrame()
    {
        IdleFrames = Casters.Count + Solid.Count + Translucent.Count > 0 ? 0 : IdleFrames + 1;
        Casters.Clear();
        Solid.Clear();
        Translucent.Clear();
    }

    /// <summary>Draws these uses, as the last <see cref="InstanceBuffer.Upload"/> placed them.</summary>
    public void Draw(MeshUses uses)
    {
        if (uses.Count == 0) return;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.PointItems<MeshInstance>(3, uses.First, Layout);
        _gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)Mesh.Vertices.Length, (uint)uses.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
    }
}
