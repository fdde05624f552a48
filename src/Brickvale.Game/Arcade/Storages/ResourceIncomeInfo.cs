namespace Brickvale.Game;

/// <summary>One slot of a storage or an order: the items of one kind that it holds, and how many it takes.</summary>
internal sealed class ResourceIncomeInfo(string resourceId, int maxCount)
{
    public string ResourceId { get; } = resourceId;

    public List<ResourceBase> CurrentResources { get; } = [];

    public int MaxCount { get; set; } = maxCount;

    public bool IsFull => CurrentResources.Count >= MaxCount;

    public bool IsEmpty => CurrentResources.Count == 0;
}
