/*
 * Keeps, for each event name, an array of subscriptions that the Register overloads extend through
 * Add and the Raise overloads walk through Dispatch. Each Raise supplies the cast that turns a
 * stored delegate back into its typed form, so the argument types of a raise must fit those
 * registered under that name.
 */
namespace Brickvale.Engine;

/// <summary>
/// Events by name, with up to three typed arguments. Handlers run at once, the most recently registered first; one without
/// parameters hears its event whatever the payload. Components subscribe with <c>Listen</c>.
/// </summary>
public static class EventBus
{
    // The arrays are replaced, never changed, so handlers may come and go during a raise.
    private static readonly Dictionary<string, Subscription[]> Subscriptions = [];

    public static int HandlerCount => Subscriptions.Values.Sum(list => list.Length);

    public static void Register(string name, Action handler) => Add(name, handler);

    public static void Register<T>(string name, Action<T> handler) => Add(name, handler);

    public static void Register<T1, T2>(string name, Action<T1, T2> handler) => Add(name, handler);

    public static void Register<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Add(name, handler);

    /// <summary>
    /// Removes one registration per call, the newest that matches; a handler registered twice still
    /// runs once afterwards. Delegates compare by target and method, so a new delegate for the same
    /// method on the same object matches.
    /// </summary>
    public static void Unregister(string name, Delegate handler)
    {
        var list = Subscriptions.GetValueOrDefault(name, []);
        for (int i = 0; i < list.Length; i++)
        {
            if (!handler.Equals(list[i].Handler)) continue;
            // A raise under way still walks the old array, which shares this object; clearing the
            // handler makes it skip the entry.
            list[i].Handler = null;
            Subscriptions[name] = [.. list.AsSpan(0, i), .. list.AsSpan(i + 1)];
            return;
        }
    }

    public static void Raise(string name) => Dispatch(name, 0, static (handler, _) => ((Action)handler)());

    public static void Raise<T>(string name, T a) => Dispatch(name, a, static (handler, a) => ((Action<T>)handler)(a));

    public static void Raise<T1, T2>(string name, T1 a, T2 b) =>
        Dispatch(name, (a, b), static (handler, args) => ((Action<T1, T2>)handler)(args.a, args.b));

    public static void Raise<T1, T2, T3>(string name, T1 a, T2 b, T3 c) =>
        Dispatch(name, (a, b, c), static (handler, args) => ((Action<T1, T2, T3>)handler)(args.a, args.b, args.c));

    /// <summary>
    /// Putting the new entry first gives the newest-first order; a raise already under way does not
    /// reach it.
    /// </summary>
    internal static void Add(string name, Delegate handler) =>
        Subscriptions[name] = [new(handler), .. Subscriptions.GetValueOrDefault(name, [])];

    internal static void Clear() => Subscriptions.Clear();

    private static void Dispatch<TArgs>(string name, TArgs args, Action<Delegate, TArgs> call)
    {
        foreach (var subscription in Subscriptions.GetValueOrDefault(name, []))
        {
            // Caught per handler, so one that throws, or whose cast fails, is logged and the rest
            // still run.
            try
            {
                if (subscription.Handler is Action plain) plain();
                else if (subscription.Handler is { } typed) call(typed, args);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, name);
            }
        }
    }

    private sealed class Subscription(Delegate handler)
    {
        public Delegate? Handler { get; set; } = handler;
    }
}
