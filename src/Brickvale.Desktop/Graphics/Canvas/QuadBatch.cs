/*
 * Turns rectangles of atlas texels into triangles on the CPU and draws them in batches. Begin
 * names the target, Add appends cut and transformed corners to one shared list, ClipTo splits that
 * list into runs, and Flush uploads the list and draws it run by run. When the atlas reports that
 * it is full, the batch is drawn at once or dropped, depending on Held. A Flush with anything
 * collected needs an earlier Begin, which sets the target.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>Collects tinted pieces of the atlas, and draws them with one call for each stretch under the same clip rectangle.</summary>
internal sealed class QuadBatch
{
    /// <summary>
    /// The tint is multiplied by its alpha because Renderer sets the blend factors One and
    /// OneMinusSrcAlpha, which suit premultiplied colours.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec4 position; layout(location = 1) in vec2 texel; layout(location = 2) in vec4 color;
        uniform float atlasSide; out vec2 uv; flat out vec4 tint;
        void main() { gl_Position = position; uv = texel / atlasSide; tint = vec4(color.rgb * color.a, color.a); }
        """;

    private const string FragmentSource = """
        in vec2 uv; flat in vec4 tint; uniform sampler2D atlas; out vec4 color;
        void main() { color = texture(atlas, uv) * tint; }
        """;

    /// <summary>A rectangle cut by two lines has no more corners than this.</summary>
    private const int MaxCorners = 8;

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly Shader _shader;
    private readonly uint _layout, _buffer;
    private readonly List<Corner> _corners = [];
    /// <summary>
    /// End is the index just past a run's last corner, and the next run starts there: ends of 6 and
    /// 18 mean corners 0 to 5, then 6 to 17.
    /// </summary>
    private readonly List<(Rect? Clip, int End)> _runs = [];
    private RenderTarget? _target;
    private bool _depthTested;
    private Rect? _clip;

    public QuadBatch(GL gl, Atlas atlas)
    {
        (_gl, _atlas, _shader) = (gl, atlas, new(gl, VertexSource, FragmentSource));
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // The counts follow Corner's fields in order: four floats, two floats, and 0 for the
        // colour's four bytes. They must change together with Corner and the shader's locations.
        gl.DescribeItems<Corner>(0, perInstance: false, 4, 2, 0);
        atlas.Full += OnAtlasFull;
    }

    /// <summary>While held, a full atlas drops what was collected instead of drawing it, and says so in <see cref="Spoiled"/>.</summary>
    public bool Held { get; set; }

    /// <summary>
    /// Stays true until the next Begin. Quads added after the drop are still collected, so a
    /// spoiled batch lacks its earlier part.
    /// </summary>
    public bool Spoiled { get; private set; }

    /// <summary>From the space of the areas that follow to clip space.</summary>
    public Matrix4x4 Transform { get; set; }

    /// <summary>Of the areas that follow, only the points where X·x + Y·y + Z is not negative for both lines are drawn.</summary>
    public (Vector3 First, Vector3 Second)? Cut { get; set; }

    public void Begin(RenderTarget target, bool depthTested)
    {
        (_target, _depthTested, _clip, Spoiled) = (target, depthTested, null, false);
        Drop();
    }

    public void ClipTo(Rect? screenRect)
    {
        if (screenRect == _clip) return;
        // Must come before the new clip is stored, since EndRun records the old one for the
        // corners already added.
        EndRun();
        _clip = screenRect;
    }

    public void Add(Rect area, Rect texels, uint color)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0) return;
        Span<Vector2> points = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        if (Cut is var (first, second))
            points = Keep(Keep(points, first, stackalloc Vector2[MaxCorners]), second, stackalloc Vector2[MaxCorners]);

        Span<Corner> corners = stackalloc Corner[points.Length];
        // Y is flipped: the area's lowest Y takes the texels' highest. An area of 10 by 20 over 20
        // by 40 texels gives (2, -2) texels per unit, so corners made by a cut keep their place in
        // the picture.
        Vector2 firstTexel = new(texels.Min.X, texels.Max.Y), texelsPerUnit = texels.Size / area.Size * new Vector2(1, -1);
        for (int i = 0; i < points.Length; i++)
            corners[i] = new(Vector4.Transform(points[i], Transform), firstTexel + (points[i] - area.Min) * texelsPerUnit, color);
        // A fan around the first corner, which works because the polygon is convex: 4 corners give
        // 6 entries, and fewer than 3 give none.
        for (int i = 2; i < corners.Length; i++) _corners.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>Sets all the state that it needs, since a portrait may have been drawn since the last call.</summary>
    public void Flush()
    {
        EndRun();
        if (_runs.Count == 0) return;
        _target!.Bind();
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.Switch(EnableCap.DepthTest, _depthTested);
        _gl.DepthMask(false);
        _shader.Use();
        _shader.Set("atlasSide", Atlas.Side);
        _atlas.Bind();
        _gl.BindVertexArray(_layout);
        _gl.Fill<Corner>(_buffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        int start = 0;
        foreach (var (clip, end) in _runs)
        {
            Scissor(clip);
            _gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            start = end;
        }
        // Left on, the scissor would also limit later clears and copies between framebuffers.
        _gl.Disable(EnableCap.ScissorTest);
        Drop();
    }

    private void EndRun()
    {
        if (_corners.Count > (_runs.Count == 0 ? 0 : _runs[^1].End)) _runs.Add((_clip, _corners.Count));
    }

    private void OnAtlasFull()
    {
        if (!Held)
        {
            // The collected corners point into the atlas as it is now, so they are drawn during
            // the event. The clip survives, and later quads continue under it.
            Flush();
            return;
        }
        Spoiled = true;
        Drop();
    }

    private void Drop()
    {
        _corners.Clear();
        _runs.Clear();
    }

    /// <summary>
    /// Walks the edges, keeping corners on or inside the line and adding a point where an edge
    /// strictly crosses it. Sides of 3 and -1 put that point 3/4 of the way along. An empty polygon
    /// stays empty.
    /// </summary>
    private static Span<Vector2> Keep(Span<Vector2> polygon, Vector3 line, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromSide = Vector3.Dot(line, new(from, 1)), toSide = Vector3.Dot(line, new(to, 1));
            if (fromSide >= 0) kept[count++] = from;
            if (fromSide * toSide < 0) kept[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return kept[..count];
    }

    private void Scissor(Rect? screenRect)
    {
        if (screenRect is not { } clip)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }
        var min = Vector2.Round(clip.Min * Screen.PixelsPerUnit);
        // Rounds both edges rather than the length, so that neighbouring clips share an edge: 10.4
        // to 20.6 pixels becomes 10 to 21. The floor of zero keeps an inverted rectangle from
        // wrapping around in the cast to uint.
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(clip.Max * Screen.PixelsPerUnit) - min);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private readonly record struct Corner(Vector4 Position, Vector2 Texel, uint Color);
}
