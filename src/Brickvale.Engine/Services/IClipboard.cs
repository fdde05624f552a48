namespace Brickvale.Engine;

/// <summary>The system's clipboard. A host without a window has none.</summary>
public interface IClipboard
{
    void Copy(string text);
}
