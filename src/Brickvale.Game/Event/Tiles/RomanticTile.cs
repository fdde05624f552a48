namespace Brickvale.Game;

/// <summary>A piece of land with six typed edges, hovering over a free spot or laid on the map.</summary>
internal sealed class RomanticTile : RomanticTileBase
{
    private const float BobHeight = .03f, BobTime = 1.5f;

    private List<ParticleSystem> _particleSystems = [];

    public required RomanticTileTemplate Template { get; init; }

    /// <summary>The foam and shallows around the tile, shown once it lies in the water.</summary>
    public required SceneObject Shore { get; init; }

    public override bool IsTile => true;

    public string TileId => Template.TileId;

    public string GetEdgeTypeByDirection(HexDirection direction, float yRotation) => Template.GetEdgeTypeByDirection(direction, yRotation);

    public void StartBobbing()
    {
        Body.LocalPosition = Vector3.UnitY * BobHeight;
        Body.TweenLocalPosition(Vector3.UnitY * -BobHeight, BobTime).Ease(Ease.Linear).Loop(mode: LoopMode.Yoyo);
    }

    public void OnTilePlaced()
    {
        Body.KillTweens();
        Body.LocalPosition = Vector3.Zero;
        Shore.SetActive(true);
        foreach (var particles in _particleSystems) particles.Play();
    }

    protected override void OnCreated()
    {
        Shore.SetActive(false);
        _particleSystems = Object.GetAllInChildren<ParticleSystem>();
    }
}
