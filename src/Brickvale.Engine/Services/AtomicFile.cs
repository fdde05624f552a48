namespace Brickvale.Engine;

/// <summary>Replaces a file so that, whatever happens meanwhile, it holds either all of the old content or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>Where the new content waits until it is complete.</summary>
    public static string TemporaryPath(string path) => Path.ChangeExtension(path, ".tmp");

    /// <exception cref="IOException">The disk failed; the old file is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written to.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = TemporaryPath(path);
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
