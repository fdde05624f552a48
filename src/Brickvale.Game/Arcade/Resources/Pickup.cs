namespace Brickvale.Game;

/// <summary>Something that is thrown onto the ground, where the vehicle picks it up by driving over it.</summary>
internal abstract class Pickup : Component
{
    public required Collider Collider { get; init; }

    public bool CanBeCollected { get; private set; } = true;

    /// <summary>Takes it out of the reach of every trigger.</summary>
    public virtual void Collect() => Collider.Enabled = CanBeCollected = false;

    public void ClearCollect() => Collider.Enabled = CanBeCollected = true;

    /// <summary>Hops to a place. It cannot be picked up in the air.</summary>
    public void Drop(Vector3 pos)
    {
        CanBeCollected = false;
        Object.KillTweens();
        float duration = Rng.Range(.5f, .8f);
        Object.TweenJump(pos, Rng.Range(1f, 3f), duration).OnComplete(() => CanBeCollected = true);
        Object.TweenRotation(new(0, Rng.Range(-180f, 180f), 0), duration);
    }
}
