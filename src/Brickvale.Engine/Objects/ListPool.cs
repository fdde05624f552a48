namespace Brickvale.Engine;

/// <summary>Scratch lists for re-entrant code that must not allocate.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Spare = [];

    public static List<T> Take() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
