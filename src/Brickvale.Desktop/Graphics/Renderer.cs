using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brickvale.Desktop;

/// <summary>
/// Draws the world as it stands: the models and the markings on the ground at the render scale, then the other canvases at full
/// size. What it holds on the graphics card goes when the OpenGL context does.
/// </summary>
internal sealed class Renderer
{
    private const float MinRenderScale = .25f, MaxRenderScale = 2;

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly RenderTarget _scene, _scaledScene, _frame;

    public Renderer(GL gl, Fonts fonts)
    {
        _gl = gl;
        var meshes = new MeshPainter(gl);
        _world = new(gl, meshes);
        _canvases = new(gl, fonts, new Portraits(gl, meshes));
        (_scene, _scaledScene, _frame) = (new(gl, solid: true), new(gl, solid: false), new(gl, solid: false));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Draws a frame off screen, for a <see cref="Screen"/> that has been given this size in pixels.</summary>
    public void Draw(Vector2Int size)
    {
        _frame.Resize(size);
        var canvases = Canvas.InDrawOrder();
        if (Camera.Main is { } camera) DrawScene(camera, canvases);
        else _frame.Clear(Palette.Ink);
        _canvases.DrawGathered(canvases, _frame);
    }

    public void CopyToWindow() => _frame.CopyToWindow();

    /// <summary>The frame last drawn.</summary>
    public SKBitmap Capture() => _frame.Read(SKAlphaType.Opaque);

    private void DrawScene(Camera camera, ReadOnlySpan<Canvas> canvases)
    {
        float scale = Math.Clamp(RenderSettings.RenderScale, MinRenderScale, MaxRenderScale);
        _scene.Resize(new((int)MathF.Ceiling(_frame.Size.X * scale), (int)MathF.Ceiling(_frame.Size.Y * scale)));
        _world.DrawSolid(camera, _scene);
        _canvases.Draw(canvases, _scene, depthTested: true);
        _world.DrawTranslucent(_scene);

        // A software rasteriser is still at work on the scene: the interface's own work fills the wait.
        _gl.Flush();
        _canvases.Gather(canvases, _frame);

        if (_scene.Size == _frame.Size)
        {
            _scene.CopyTo(_frame);
            return;
        }
        _scaledScene.Resize(_scene.Size);
        _scene.CopyTo(_scaledScene);
        _scaledScene.CopyTo(_frame);
    }
}
