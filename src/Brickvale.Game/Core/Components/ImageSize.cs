namespace Brickvale.Game;

/// <summary>Keeps the material of the image on its object told how large the image is.</summary>
internal sealed class ImageSize : CanvasComponent
{
    private Image? m_myCanvasImage;

    protected override void OnStart() => m_myCanvasImage = Object.Get<Image>();

    protected override void FixedUpdate() => m_myCanvasImage?.Material?.Vectors["_Size"] = new(Rect.Size, 0, 0);
}
