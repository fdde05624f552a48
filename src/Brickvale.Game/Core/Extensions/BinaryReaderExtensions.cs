/*
 * Copies the rest of a reader's stream, from its current position, into one array, chunk by chunk
 * until a read yields nothing.
 */
namespace Brickvale.Game;

/// <summary>Reading a stream whose length is not known.</summary>
internal static class BinaryReaderExtensions
{
    private const int ChunkSize = 4096;

    public static byte[] ReadAllBytes(this BinaryReader reader)
    {
        using var all = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkSize];
        while (reader.Read(chunk) is > 0 and var count) all.Write(chunk[..count]);
        return all.ToArray();
    }
}
