namespace Brickvale.Game;

/// <summary>A record that knows its own layout in the save file.</summary>
internal interface ISavedRecord
{
    void Transfer(SaveStream file);
}

/// <summary>One pass over a save file, in either direction: a reader assigns each field that it is shown, a writer stores it.</summary>
internal abstract class SaveStream(int version)
{
    /// <summary>A stored date keeps its ticks below this bit and its <see cref="DateTimeKind"/> from it up.</summary>
    protected const int KindShift = 62;

    protected delegate T TransferItem<T>(SaveStream file, T? item);

    public int Version { get; protected init; } = version;

    public abstract void Field(ref bool value);

    public abstract void Field(ref int value);

    /// <summary>Stored as a double.</summary>
    public abstract void Field(ref float value);

    public abstract void Field(ref string value);

    /// <summary>Stored as decimal text.</summary>
    public abstract void Field(ref BigInteger value);

    /// <summary>A local time is stored as its instant in UTC, so that it follows the player into another time zone.</summary>
    public abstract void Field(ref DateTime value);

    /// <summary>Stored as hyphenated text.</summary>
    public abstract void Field(ref Guid value);

    public void Field(ref Vector2Int value) => value = Pair(value.X, value.Y);

    public void Field(ref HexCoordinates value)
    {
        var (x, z) = Pair(value.X, value.Z);
        value = new(x, z);
    }

    public void Field(ref List<string> list) => Items(ref list, static (file, text) =>
    {
        text ??= "";
        file.Field(ref text);
        return text;
    });

    public void Field<T>(ref List<T> list) where T : class, ISavedRecord, new() => Items(ref list, static (file, record) =>
    {
        record ??= new T();
        record.Transfer(file);
        return record;
    });

    /// <summary>Moves a time by a zone's offset without leaving the calendar.</summary>
    protected static long Shift(long ticks, TimeSpan offset) => Math.Clamp(ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks);

    /// <summary>A count, then the items. A reader passes null for each item that is yet to be made.</summary>
    protected abstract void Items<T>(ref List<T> list, TransferItem<T> transfer) where T : class;

    private Vector2Int Pair(int first, int second)
    {
        Field(ref first);
        Field(ref second);
        return new(first, second);
    }
}
