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

    public bool StandsAs(in MeshInstance other) =>
        Position == other.Position && Right == other.Right && Up == other.Up && Forward == other.Forward;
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
            Stage(batch.StillCasters);
            Stage(batch.MovingCasters);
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

/// <summary>
/// A mesh on the graphics card, and its uses in this frame's passes. Its corners are drawn by index, so that each is shaded once:
/// the lit passes share corners between the faces that meet at a place (see <see cref="Corners.Flat"/>), and the shadow pass draws
/// from a second copy that keeps only the corners' places.
/// </summary>
internal sealed unsafe class MeshBatch : IDisposable
{
    /// <summary>The attributes of a <see cref="MeshInstance"/>: four vectors and three colours.</summary>
    private static ReadOnlySpan<int> InstanceLayout => [3, 3, 3, 3, 0, 0, 0];

    private readonly GL _gl;
    private readonly uint _instances;
    private readonly Shape _full, _outline;
    private readonly CasterStillness _stillness = new();

    /// <param name="instances">The <see cref="InstanceBuffer"/> that its uses are uploaded to.</param>
    public MeshBatch(GL gl, Mesh mesh, uint instances)
    {
        (_gl, Mesh, _instances) = (gl, mesh, instances);
        var scratch = Scratch.Current;
        Corners.Flat(mesh.Vertices, scratch.Lit, scratch.Indices, scratch.Own, scratch.At);
        _full = Shape.Upload(gl, scratch.Lit, scratch.Indices, instances, 3, 3, 0);
        Corners.Distinct(mesh.Vertices, static vertex => vertex.Position, scratch.Places, scratch.Indices, scratch.At);
        _outline = Shape.Upload(gl, scratch.Places, scratch.Indices, instances, 3);
    }

    public Mesh Mesh { get; }

    /// <summary>Its uses that cast shadows, gathered for this frame; <see cref="SortCasters"/> splits them in two.</summary>
    public List<MeshInstance> Casters { get; } = [];

    public MeshUses StillCasters { get; } = [];

    public MeshUses MovingCasters { get; } = [];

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

    /// <summary>Splits this frame's casters into <see cref="StillCasters"/> and <see cref="MovingCasters"/>.</summary>
    /// <returns>Whether the still ones are the very ones of the last <see cref="KeepStill"/>.</returns>
    public bool SortCasters(int stillFrames) => _stillness.Sort(Casters, stillFrames, StillCasters, MovingCasters);

    /// <summary>Notes that this frame's <see cref="StillCasters"/> are the ones kept, or with false that none are.</summary>
    public void KeepStill(bool kept) => _stillness.Keep(kept);

    /// <summary>Draws these uses, as the last <see cref="InstanceBuffer.Upload"/> placed them.</summary>
    public void Draw(MeshUses uses) => Draw(_full, uses);

    /// <summary>Draws these uses' depth alone, for a shader that reads nothing of a vertex but its position.</summary>
    public void DrawDepth(MeshUses uses) => Draw(_outline, uses);

    public void Dispose()
    {
        _full.Dispose(_gl);
        _outline.Dispose(_gl);
    }

    private void Draw(Shape shape, MeshUses uses)
    {
        if (uses.Count == 0) return;
        _gl.BindVertexArray(shape.VertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.PointItems<MeshInstance>(3, uses.First, InstanceLayout);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, shape.IndexCount, shape.IndexType, null, (uint)uses.Count);
    }

    /// <summary>One vertex layout of the mesh: its corners, and the triangles as indices into them.</summary>
    private readonly record struct Shape(uint VertexArray, uint Corners, uint Indices, uint IndexCount, DrawElementsType IndexType)
    {
        public static Shape Upload<T>(GL gl, List<T> corners, List<int> indices, uint instances, params ReadOnlySpan<int> floats)
            where T : unmanaged
        {
            var shape = new Shape(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)indices.Count,
                corners.Count <= ushort.MaxValue ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt);
            gl.BindVertexArray(shape.VertexArray);
            gl.Fill<T>(shape.Corners, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StaticDraw);
            gl.DescribeItems<T>(0, perInstance: false, floats);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shape.Indices);
            if (shape.IndexType == DrawElementsType.UnsignedInt)
                gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
            else
            {
                var narrow = Scratch.Current.Narrow;
                narrow.Clear();
                foreach (int index in indices) narrow.Add((ushort)index);
                gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(narrow), BufferUsageARB.StaticDraw);
            }
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
            gl.DescribeItems<MeshInstance>(3, perInstance: true, InstanceLayout);
            return shape;
        }

        public void Dispose(GL gl)
        {
            gl.DeleteVertexArray(VertexArray);
            gl.DeleteBuffer(Corners);
            gl.DeleteBuffer(Indices);
        }
    }

    /// <summary>The lists that an upload fills, kept since meshes come into view during play.</summary>
    private sealed class Scratch
    {
        [ThreadStatic]
        private static Scratch? _current;

        public static Scratch Current => _current ??= new();

        public List<Vertex> Lit { get; } = [];

        public List<Vector3> Places { get; } = [];

        public List<int> Indices { get; } = [];

        public List<ushort> Narrow { get; } = [];

        public Dictionary<Vertex, int> Own { get; } = [];

        public Dictionary<Vector3, int> At { get; } = [];
    }
}
