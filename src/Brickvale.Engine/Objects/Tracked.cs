namespace Brickvale.Engine;

/// <summary>A component whose enabled instances are kept in one list, for the renderer or the physics to walk.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    private static readonly List<T> Instances = [];

    private int _index;

    /// <summary>The enabled instances, in no particular order. Do not enable or disable any while walking it.</summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Instances);

    protected override void OnEnabled()
    {
        _index = Instances.Count;
        Instances.Add((T)this);
    }

    protected override void OnDisabled()
    {
        Instances[_index] = Instances[^1];
        Instances[_index]._index = _index;
        Instances.RemoveAt(Instances.Count - 1);
    }
}
