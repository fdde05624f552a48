namespace Brickvale.Game;

/// <summary>Statistics on lists of numbers.</summary>
internal static class AlgorithmExtensions
{
    /// <summary>The middle value; the lower of the two for an even count. It is found by selection, which reorders the list.</summary>
    public static double Median(this IList<double> list)
    {
        ArgumentOutOfRangeException.ThrowIfZero(list.Count);
        int middle = (list.Count - 1) / 2, first = 0, last = list.Count - 1;
        while (true)
        {
            int pivot = Partition(list, first, last);
            if (pivot == middle) return list[pivot];
            if (pivot < middle) first = pivot + 1;
            else last = pivot - 1;
        }
    }

    /// <summary>Moves the range's last value to its sorted place, with nothing larger before it, and returns that place.</summary>
    private static int Partition(IList<double> list, int first, int last)
    {
        int place = first;
        for (int i = first; i < last; i++)
        {
            if (list[i] > list[last]) continue;
            (list[i], list[place]) = (list[place], list[i]);
            place++;
        }
        (list[last], list[place]) = (list[place], list[last]);
        return place;
    }
}
