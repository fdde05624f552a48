using static SDL.SDL3;

namespace Brickvale.Desktop;

/// <summary>The desktop's clipboard, which needs an open window.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public void Copy(string text)
    {
        if (!SDL_SetClipboardText(text)) Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }
}
