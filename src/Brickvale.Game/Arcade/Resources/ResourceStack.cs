namespace Brickvale.Game;

/// <summary>A grid of places in which items pile up, layer by layer. Slots are local to <see cref="ResourceParent"/>.</summary>
internal sealed record ResourceStack
{
    /// <summary>How long an item takes to hop from one carrier to another.</summary>
    public const float HopTime = .35f;

    private const float HopHeight = 2, HopTurnTime = .3f, SquaredSlack = .05f;

    public required SceneObject ResourceParent { get; init; }

    public int ResourcesInLine { get; init; } = 4;

    public int ResourcesDepthCount { get; init; } = 2;

    public required float ResourceWidth { get; init; }

    public required float ResourceDepth { get; init; }

    public required float ResourceHeight { get; init; }

    /// <summary>A slot of a grid that is centred on its parent, as in a storage.</summary>
    public Vector3 CentredSlot(int index) => Slot(index, (ResourcesDepthCount - 1) / 2f * ResourceDepth);

    /// <summary>A slot of a load, whose first row keeps its place whatever the spacing of the rows.</summary>
    public Vector3 LoadSlot(int index) => Slot(index, (ResourcesDepthCount - 1) / 2f);

    /// <summary>Puts an item on a slot at once.</summary>
    public void Place(ResourceBase item, Vector3 slot)
    {
        var adopted = Adopt(item);
        (adopted.LocalPosition, adopted.LocalRotation) = (slot, Quaternion.Identity);
    }

    /// <summary>Lets an item hop onto a slot, and returns the hop.</summary>
    public Tween Hop(ResourceBase item, Vector3 slot, float height = HopHeight, float time = HopTime, float turnTime = HopTurnTime)
    {
        Adopt(item).TweenLocalRotation(Vector3.Zero, turnTime);
        return item.Object.TweenLocalJump(slot, height, time);
    }

    /// <summary>Moves the items of a load down into the gaps that others have left.</summary>
    public void ReorganizeIfNeeded(List<ResourceBase> items)
    {
        for (int i = 0; i < items.Count; i++)
            if (Vector3.DistanceSquared(items[i].Object.LocalPosition, LoadSlot(i)) > SquaredSlack) Place(items[i], LoadSlot(i));
    }

    private Vector3 Slot(int index, float firstRow)
    {
        var (layer, within) = Math.DivRem(index, ResourcesInLine * ResourcesDepthCount);
        var (row, column) = Math.DivRem(within, ResourcesInLine);
        return new((column - (ResourcesInLine - 1) / 2f) * ResourceWidth, layer * ResourceHeight, firstRow - row * ResourceDepth);
    }

    private SceneObject Adopt(ResourceBase item)
    {
        item.Object.KillTweens();
        item.Object.SetParent(ResourceParent);

        // A parent that is still growing out of the ground must not leave its items at another size.
        item.Object.SetScale(1);
        return item.Object;
    }
}
