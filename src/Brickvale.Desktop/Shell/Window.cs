/*
 * Wraps the native window, its OpenGL context and the desktop features reached through SDL, such
 * as the cursor, icon, browser and language. Open and OpenHidden first start SDL's video, then
 * construct the window, which creates the context and loads the GL functions. When either step
 * fails, SDL is shut down before the exception leaves. The context is current on the thread that
 * opened the window, so drawing and presenting belong there.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brickvale.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context. It owns SDL, so there is one at a time.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Brickvale";
    private const float ShareOfScreen = .9f;
    private const int IconSide = 128, MinWidth = 180, MinHeight = 180;

    private readonly SDL_Window* _handle;
    private SDL_Cursor* _hand;
    private bool _showsHand;

    private Window(Vector2Int size, SDL_WindowFlags flags)
    {
        // Comes before the context, so the allocator is set by the time the driver starts taking
        // memory from it.
        NativeHeap.KeepFreedMemory();
        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        _handle = SDL_CreateWindow(Title, size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // The message, with SDL's error in it, is built before Failure quits SDL.
        if (_handle == null || SDL_GL_CreateContext(_handle) == null) throw Failure($"OpenGL 3.3 is not available: {SDL_GetError()}");
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The size in the units of mouse positions, which on a dense display are several pixels each.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_handle, &width, &height);
            // WindowEvents divides mouse positions by this, so neither side may be zero.
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens the game's window, by default a portrait one fitted to the screen.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public static Window Open(Vector2Int? size, bool waitsForDisplay = true)
    {
        StartVideo(needsDisplay: true);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window(size ?? FitToScreen(), Flags);
        SDL_SetWindowMinimumSize(window._handle, MinWidth, MinHeight);
        // With 1, Present waits for the display's refresh; with 0 it does not. This needs the
        // current context, so it follows the constructor.
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return window;
    }

    /// <summary>A context for drawing off screen. Where the graphics driver allows it, this works without a display.</summary>
    /// <exception cref="StartupException">There is no OpenGL.</exception>
    public static Window OpenHidden()
    {
        StartVideo(needsDisplay: false);
        return new(new(MinWidth, MinHeight), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>The user's first language, such as "pt-BR".</summary>
    public static string? SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // "pt" with "BR" gives "pt-BR". A locale without a country gives "pt-", and the trim takes
        // off the dash.
        string? code = locales == null || count == 0 ? null
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        // The list is the caller's to free, and the code has been copied out of it by now.
        SDL_free(locales);
        return code;
    }

    public static void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address)) Log.Warning($"The browser cannot be opened. {SDL_GetError()}");
    }

    public void SetIcon(IconSprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Paint(icon, new Vector2Int(IconSide, IconSide));
        // The surface borrows the bitmap's pixels, so it is destroyed before the bitmap is. Skia
        // names the format by byte order and SDL by packed value, so on a little-endian machine
        // the two names mean the same layout.
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void ShowHand(bool hand)
    {
        // GameWindow.Show calls this for every frame drawn, so SDL is troubled only when the
        // cursor changes.
        if (hand == _showsHand) return;
        _showsHand = hand;
        if (_hand == null) _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetCursor(hand ? _hand : SDL_GetDefaultCursor());
    }

    public void Present() => SDL_GL_SwapWindow(_handle);

    public void Hide() => SDL_HideWindow(_handle);

    /// <summary>
    /// Quitting SDL takes the window down too, so the handle must not be used afterwards.
    /// </summary>
    public void Dispose() => SDL_Quit();

    private static void StartVideo(bool needsDisplay)
    {
        SDL_SetAppMetadata(Title, (string?)null, "brickvale");
        // Leaves SIGINT and SIGTERM to QuitSignals. Like the other hints here, it is set before
        // SDL starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Fingers handles touches itself; mouse events made from them would report each touch
        // twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return;

        // Only a hidden window gets a second try, with the offscreen driver.
        if (needsDisplay || !SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on.");
    }

    private static Vector2Int FitToScreen()
    {
        SDL_Rect bounds;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new Vector2(bounds.w, bounds.h) : Screen.Reference / 2;
        // The smaller ratio fits both sides and keeps the proportions. With the fallback room the
        // ratios are 0.5 and 0.45, so the window takes 45% of the reference size.
        var size = Screen.Reference * Math.Min(room.X / Screen.Reference.X, room.Y * ShareOfScreen / Screen.Reference.Y);
        return new((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Quits SDL here, since a failed opening leaves the caller no Window to dispose of.
    /// </summary>
    private static StartupException Failure(string message)
    {
        SDL_Quit();
        return new(message);
    }
}
