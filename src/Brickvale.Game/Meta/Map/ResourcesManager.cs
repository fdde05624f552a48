namespace Brickvale.Game;

/// <summary>Keeps a pool of tokens for each kind of goods. The pools grow on demand and last as long as the game.</summary>
internal sealed class ResourcesManager : Singleton<ResourcesManager>
{
    private const int ResourcePoolSize = 3;

    private readonly Dictionary<int, ObjectPool<InGameResourceView>> _pools = [];

    public required IReadOnlyList<ResourceInfo> ResourceInfos { get; init; }

    /// <summary>An active token; none for an unknown id.</summary>
    public InGameResourceView? GetResourceById(int resourceId)
    {
        var token = _pools.GetValueOrDefault(resourceId)?.Take();
        token?.Initialize();
        return token;
    }

    public void ReturnToPool(InGameResourceView view)
    {
        view.Object.SetScale(1);
        if (_pools.TryGetValue(view.ResourceInfo.ResourceId, out var pool)) pool.Return(view);
        else view.Object.SetActive(false);
    }

    public void ClearNullablePools()
    {
        foreach (var pool in _pools.Values) pool.ForgetDestroyed();
    }

    protected override void OnAwake() => InstantiateSimplePools();

    private void InstantiateSimplePools()
    {
        foreach (var info in ResourceInfos)
            _pools.Add(info.ResourceId, new(info.Token, new SceneObject($"Resource{info.ResourceId}_Pooler", Object), ResourcePoolSize));
    }
}
