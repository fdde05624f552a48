namespace Brickvale.Content;

/// <summary>
/// Leaves out the face that a tile at rest lies on, which neither the camera nor the sun can see; a tile turning over, or tipped by
/// anything else, shows its whole body.
/// </summary>
internal sealed class TileFaces : Component
{
    private const float Level = .999f;

    public required MeshRenderer Renderer { get; init; }

    protected override void LateUpdate()
    {
        float up = Object.Up.Y;
        Renderer.Mesh = up > Level ? TileModel.BackUp : up < -Level ? TileModel.TurfUp : TileModel.Mesh;
    }
}
