namespace Brickvale.Game;

/// <summary>Walks over the tree of scene objects.</summary>
internal static class TransformExtension
{
    /// <summary>Destroys all children.</summary>
    public static SceneObject Clear(this SceneObject transform)
    {
        foreach (var child in transform.Children) child.Destroy();
        return transform;
    }

    /// <summary>The shallowest object, from this one down, whose name begins so.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name) =>
        BreadthFirst(parent).FirstOrDefault(found => found.Name.StartsWith(name, StringComparison.Ordinal));

    public static SceneObject? FindDeepChildWithTag(this SceneObject parent, string tag) =>
        BreadthFirst(parent).FirstOrDefault(found => found.Tag == tag);

    /// <summary>The nearest such component above this object, not counting its own.</summary>
    public static T? FindDeepParent<T>(this SceneObject child) where T : class => child.Parent?.GetInParents<T>();

    private static IEnumerable<SceneObject> BreadthFirst(SceneObject root)
    {
        var waiting = new Queue<SceneObject>([root]);
        while (waiting.TryDequeue(out var next))
        {
            yield return next;
            foreach (var child in next.Children) waiting.Enqueue(child);
        }
    }
}
