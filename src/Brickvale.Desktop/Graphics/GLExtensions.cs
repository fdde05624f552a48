using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brickvale.Desktop;

internal static unsafe class GLExtensions
{
    /// <summary>Binds a texture and gives it new, undefined storage, filtered linearly and clamped at its edges.</summary>
    public static void AllocateTexture(this GL gl, uint texture, InternalFormat stored, PixelFormat layout, int side)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)side, (uint)side, 0, layout, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public static void Fill<T>(this GL gl, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    /// <summary>Describes the bound buffer's items: one attribute per entry, of so many floats, or of four bytes for a 0.</summary>
    public static void DescribeItems<T>(this GL gl, uint firstIndex, bool perInstance, params ReadOnlySpan<int> floats) where T : unmanaged
    {
        for (uint index = firstIndex; index < firstIndex + floats.Length; index++)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribDivisor(index, perInstance ? 1u : 0);
        }
        gl.PointItems<T>(firstIndex, firstItem: 0, floats);
    }

    /// <summary>Points the attributes that <see cref="DescribeItems{T}"/> described at the bound buffer's items from this one on.</summary>
    public static void PointItems<T>(this GL gl, uint firstIndex, int firstItem, params ReadOnlySpan<int> floats) where T : unmanaged
    {
        var (index, offset) = (firstIndex, firstItem * sizeof(T));
        foreach (int count in floats)
        {
            var (size, type) = count == 0 ? (4, VertexAttribPointerType.UnsignedByte) : (count, VertexAttribPointerType.Float);
            gl.VertexAttribPointer(index++, size, type, count == 0, (uint)sizeof(T), (void*)offset);
            offset += Math.Max(count, 1) * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    /// <summary>A 0-to-1 depth projection, as OpenGL wants it: from -1 to 1.</summary>
    public static Matrix4x4 ToClipSpace(this Matrix4x4 projection) => projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    /// <summary>The colour as four bytes in memory: red, green, blue, alpha.</summary>
    public static uint Pack(this Color color)
    {
        var bytes = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static SKColor ToSkia(this Color color) => new SKColor(color.ToRgb()).WithAlpha((byte)(color.Pack() >> 24));
}
