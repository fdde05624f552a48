using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brickvale.Desktop;

/// <summary>What was painted (a sprite or a typeface), which variant of it, and at what size.</summary>
internal readonly record struct AtlasKey(object Source, int Variant, float Density, Vector2Int Size = default);

/// <summary>
/// Where a painting lies in the atlas, in texels with its top row first, and the rectangle that it covers in its painter's own units.
/// </summary>
internal readonly record struct AtlasEntry(Rect Texels, Rect Covers);

/// <summary>
/// One texture that holds every painted sprite and glyph, packed on shelves. When it is full it starts over, and what is still in use
/// is painted again.
/// </summary>
internal sealed unsafe class Atlas
{
    /// <summary>The longest side of any one painting.</summary>
    public const int MaxEntrySide = 1024;

    /// <summary>Large enough that starting over, which costs a visible hitch, is rare.</summary>
    public const int Side = 4096;

    /// <summary>The middle of a white patch, for plain rectangles.</summary>
    public static readonly Rect White = new(new(2), Vector2.Zero);

    private const int Gutter = 2, WhiteSide = 4, ShelfStep = 8;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly Dictionary<AtlasKey, AtlasEntry> _entries = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];

    public Atlas(GL gl)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        gl.AllocateTexture(_texture, InternalFormat.Rgba8, PixelFormat.Rgba, Side);
        StartOver();
    }

    /// <summary>Everything is about to be dropped: draw what still refers to it.</summary>
    public event Action? Full;

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public bool TryGet(in AtlasKey key, out AtlasEntry entry) => _entries.TryGetValue(key, out entry);

    public AtlasEntry Add(in AtlasKey key, Vector2Int size, Rect covers, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(size.X + 2 * Gutter, size.Y + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(new(0, 0, size.X, size.Y));
            paint(canvas);
        }

        Vector2Int? corner;
        while ((corner = Reserve(bitmap.Width, bitmap.Height)) is null)
        {
            Full?.Invoke();
            StartOver();
        }
        Upload(corner.Value, bitmap);
        return _entries[key] = new(new(new(corner.Value.X + Gutter, corner.Value.Y + Gutter), new(size.X, size.Y)), covers);
    }

    private void StartOver()
    {
        _entries.Clear();
        _shelves.Clear();
        using var white = new SKBitmap(WhiteSide, WhiteSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        white.Erase(SKColors.White);
        Upload(Reserve(WhiteSide, WhiteSide)!.Value, white);
    }

    private Vector2Int? Reserve(int width, int height)
    {
        int step = Math.Max(ShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        int index = _shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            int free = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
            if (free + height > Side) return null;
            index = _shelves.Count;
            _shelves.Add((free, height, 0));
        }
        var (top, _, used) = _shelves[index];
        _shelves[index] = (top, height, used + width);
        return new(used, top);
    }

    private void Upload(Vector2Int corner, SKBitmap bitmap)
    {
        Bind();
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        void* pixels = (void*)bitmap.GetPixels();
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, corner.X, corner.Y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
