namespace Brickvale.Engine;

/// <summary>Builds a fresh object, outside the world, and returns the component by which it is known.</summary>
public delegate T Template<out T>() where T : Component;

public static class Templates
{
    /// <summary>Builds a copy and brings it to life under a parent, or else in the scene that is never unloaded.</summary>
    public static T Spawn<T>(this Template<T> template, SceneObject? parent = null) where T : Component
    {
        var copy = template();
        copy.Object.Spawn(parent);
        return copy;
    }

    /// <summary>The same, placed in the world before any of its callbacks runs.</summary>
    public static T Spawn<T>(this Template<T> template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
        where T : Component
    {
        var copy = template();
        copy.Object.Position = position;
        copy.Object.Rotation = rotation ?? Quaternion.Identity;
        copy.Object.SetParent(parent ?? Scenes.PermanentRoot);
        return copy;
    }
}
