namespace Brickvale.Game;

/// <summary>Keeps the material of the image on its object told how large the image is.</summary>
internal sealed class ImageSize : CanvasComponent
{
    private Image? _image;

    protected override void OnStart() => _image = Object.Get<Image>();

    protected override void FixedUpdate() => _image?.Material?.Vectors["_Size"] = new(Rect.Size, 0, 0);
}
