/*
 * Filters components by class, so that a frame's pass visits just those whose class overrides the
 * callback. Offer decides and appends, Run calls, and ForgetDestroyed prunes.
 */
using System.Reflection;

namespace Brickvale.Engine;

/// <summary>The components that override one per-frame callback, in creation order. The many that do not cost nothing.</summary>
internal sealed class CallbackList(Component.Callback callback)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _components = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            // The lookup finds the most derived version, so Component is the declaring type just
            // when no class below it overrides the method.
            var method = type.GetMethod(Component.MethodOf(callback), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method!.DeclaringType != typeof(Component);
        }
        if (overrides) _components.Add(component);
    }

    public void Run()
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i].IsUpdating) _components[i].Call(callback);
    }

    public void ForgetDestroyed() => _components.RemoveAll(component => !component.IsAlive);
}
