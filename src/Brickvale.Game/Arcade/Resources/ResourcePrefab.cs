namespace Brickvale.Game;

/// <summary>A kind of item: what can be known about it without making one, and how one is made.</summary>
/// <param name="ResourceDepth">0 for what is gathered from sources, higher for processed goods.</param>
internal sealed record ResourcePrefab(string ResourceId, int ResourceDepth, Sprite UIIcon, Func<ResourcePrefab, ResourceBase> Build)
{
    /// <summary>Brings a new, loose item to life.</summary>
    public ResourceBase Spawn(Vector3 position, Quaternion? rotation = null) =>
        new Template<ResourceBase>(() => Build(this)).Spawn(position, rotation, IdleArcadeManager.Instance.LooseItems);
}
