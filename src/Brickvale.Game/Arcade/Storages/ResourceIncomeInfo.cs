/*
 * Pairs a list of items with a limit that callers must check themselves before adding.
 */
namespace Brickvale.Game;

/// <summary>A storage's slot for one kind of item.</summary>
internal sealed class ResourceIncomeInfo(string resourceId, int maxCount)
{
    public string ResourceId { get; } = resourceId;

    public List<ResourceBase> CurrentResources { get; } = [];

    public int MaxCount { get; set; } = maxCount;

    /// <summary>
    /// MaxCount can be set below the current count: 5 items under a limit of 3 are still full.
    /// </summary>
    public bool IsFull => CurrentResources.Count >= MaxCount;

    public bool IsEmpty => CurrentResources.Count == 0;
}
