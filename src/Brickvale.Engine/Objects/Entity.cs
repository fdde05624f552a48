namespace Brickvale.Engine;

/// <summary>Something that can be destroyed while references to it remain. Test with <c>thing is { IsAlive: true }</c>.</summary>
public abstract class Entity
{
    public bool IsAlive { get; private protected set; } = true;
}
