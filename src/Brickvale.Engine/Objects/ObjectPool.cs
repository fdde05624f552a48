namespace Brickvale.Engine;

/// <summary>Reuses copies of a template, kept under one parent. A copy is free while its object is inactive.</summary>
public sealed class ObjectPool<T> where T : Component
{
    private readonly Template<T> _template;
    private readonly List<T> _copies = [];

    public ObjectPool(Template<T> template, SceneObject parent, int size)
    {
        (_template, Parent) = (template, parent);
        for (int i = 0; i < size; i++) Grow();
    }

    public SceneObject Parent { get; }

    public bool CanGrow { get; init; } = true;

    /// <summary>Activates and returns a free copy; none when all are in use and the pool may not grow.</summary>
    public T? Take()
    {
        var copy = FindFree() ?? (CanGrow ? Grow() : null);
        copy?.Object.SetActive(true);
        return copy;
    }

    public void Return(T copy)
    {
        copy.Object.SetActive(false);
        copy.Object.SetParent(Parent, keepWorldPose: false);
    }

    public void ForgetDestroyed() => _copies.RemoveAll(copy => !copy.IsAlive);

    private T? FindFree()
    {
        foreach (var copy in _copies)
            if (copy.IsAlive && !copy.Object.IsActive) return copy;
        return null;
    }

    private T Grow()
    {
        var copy = _template();
        copy.Object.SetActive(false);
        copy.Object.Spawn(Parent);
        _copies.Add(copy);
        return copy;
    }
}
