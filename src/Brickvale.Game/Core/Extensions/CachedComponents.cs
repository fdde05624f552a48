/*
 * Answers component queries from a store that hangs on the scene object, and runs the real search
 * only on the first call for a type. Each kind of query has its own Cache, because an answer is
 * filed under its type alone. What was found first stays: a component added later, a new parent or
 * a changed active state is not noticed.
 */
using System.Runtime.CompilerServices;

namespace Brickvale.Game;

/// <summary>Component lookups that remember their first answer, also an empty one, for as long as the object exists.</summary>
internal static class CachedComponents
{
    /// <summary>
    /// Own, InActiveParents and InAnyParents all file under T, so sharing one Cache would let one
    /// query return another's answer.
    /// </summary>
    private static readonly Cache Own = new(), InActiveParents = new(), InAnyParents = new(), AllOwn = new(), AllInParents = new();

    public static T? GetCachedComponent<T>(this SceneObject owner) where T : class => Own.Get(owner, static owner => owner.Get<T>());

    /// <summary>On the object or above it, passing over inactive objects.</summary>
    public static T? GetCachedParentComponent<T>(this SceneObject owner) where T : class => InActiveParents.Get(owner, static owner =>
        Upwards(owner).Where(at => at.IsActiveInHierarchy).SelectMany(at => at.GetAll<T>()).FirstOrDefault());

    public static T? GetCachedInactiveComponentInParent<T>(this SceneObject owner) where T : class =>
        InAnyParents.Get(owner, static owner => owner.GetInParents<T>());

    /// <summary>
    /// Callers get the same array each time, so writing to it changes later answers.
    /// </summary>
    public static T[] GetCachedComponents<T>(this SceneObject owner) where T : class =>
        AllOwn.Get(owner, static owner => owner.GetAll<T>().ToArray());

    /// <summary>
    /// Nearest object first, its own components included; unlike the single lookup, it does not
    /// skip inactive objects.
    /// </summary>
    public static T[] GetCachedParentComponents<T>(this SceneObject owner) where T : class =>
        AllInParents.Get(owner, static owner => Upwards(owner).SelectMany(at => at.GetAll<T>()).ToArray());

    private static IEnumerable<SceneObject> Upwards(SceneObject from)
    {
        for (var at = from; at is not null; at = at.Parent) yield return at;
    }

    private sealed class Cache
    {
        /// <summary>
        /// Weak keys: remembering an answer does not keep its object alive.
        /// </summary>
        private readonly ConditionalWeakTable<SceneObject, Dictionary<Type, object?>> _answers = [];

        public TAnswer Get<TAnswer>(SceneObject owner, Func<SceneObject, TAnswer> query)
        {
            var known = _answers.GetOrCreateValue(owner);
            // Tests for the key and not for null, so that a search that found nothing is not
            // repeated.
            if (!known.TryGetValue(typeof(TAnswer), out object? answer)) known[typeof(TAnswer)] = answer = query(owner);
            return (TAnswer)answer!;
        }
    }
}
