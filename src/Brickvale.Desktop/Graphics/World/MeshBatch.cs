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

/// <summary>A mesh on the graphics card, and its uses in this frame's passes.</summary>
internal sealed class MeshBatch : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout, _vertices, _instances;

    public MeshBatch(GL gl, Mesh mesh)
    {
        (_gl, Mesh) = (gl, mesh);
        (_layout, _vertices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.Fill(_vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeItems<Vertex>(0, perInstance: false, 3, 3, 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.DescribeItems<MeshInstance>(3, perInstance: true, 3, 3, 3, 3, 0, 0, 0);
    }

    public Mesh Mesh { get; }

    public List<MeshInstance> Casters { get; } = [];

    public List<MeshInstance> Solid { get; } = [];

    public List<MeshInstance> Translucent { get; } = [];

    public int IdleFrames { get; private set; }

    public void BeginFrame()
    {
        IdleFrames = Casters.Count + Solid.Count + Translucent.Count > 0 ? 0 : IdleFrames + 1;
        Casters.Clear();
        Solid.Clear();
        Translucent.Clear();
    }

    public void Draw(List<MeshInstance> instances)
    {
        if (instances.Count == 0) return;
        _gl.BindVertexArray(_layout);
        _gl.Fill<MeshInstance>(_instances, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        _gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)Mesh.Vertices.Length, (uint)instances.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_instances);
    }
}
