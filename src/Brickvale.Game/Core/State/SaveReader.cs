using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Brickvale.Game;

/// <summary>
/// Takes a save file apart, and throws <see cref="InvalidDataException"/> at whatever makes no sense. No count or length is trusted:
/// memory is only taken for bytes that are really there.
/// </summary>
internal sealed class SaveReader : SaveStream
{
    private const long TicksMask = (1L << KindShift) - 1;
    private const int MaxLengthBytes = 5;

    private ReadOnlyMemory<byte> _rest;

    public SaveReader(byte[] image) : base(0)
    {
        _rest = image;
        Version = ReadInt();
    }

    /// <summary>Empties and fills the lists that it is shown, instead of replacing them.</summary>
    public bool RefillsLists { get; init; }

    public override void Field(ref bool value) => value = Take(1)[0] != 0;

    public override void Field(ref int value) => value = ReadInt();

    public override void Field(ref float value) => value = (float)BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));

    public override void Field(ref string value) => value = ReadText();

    // One garbled amount is not worth the rest of the player's progress.
    public override void Field(ref BigInteger value) =>
        value = BigInteger.TryParse(ReadText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 1;

    public override void Field(ref Guid value) =>
        value = Guid.TryParse(ReadText(), out var id) ? id : throw new InvalidDataException("It holds a malformed identifier.");

    public override void Field(ref DateTime value)
    {
        long stored = BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));
        long ticks = stored & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) throw new InvalidDataException("It holds an impossible date.");
        var utc = new DateTime(ticks, DateTimeKind.Utc);
        value = (DateTimeKind)(stored >>> KindShift) switch
        {
            DateTimeKind.Unspecified => new(ticks),
            DateTimeKind.Utc => utc,
            _ => new(Shift(ticks, Clock.Provider.LocalTimeZone.GetUtcOffset(utc)), DateTimeKind.Local),
        };
    }

    protected override void Items<T>(ref List<T> list, TransferItem<T> transfer)
    {
        int count = ReadInt();
        Require(count);
        if (RefillsLists) list.Clear();
        else list = [];
        for (int i = 0; i < count; i++) list.Add(transfer(this, null));
    }

    private int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    // The length comes in groups of seven bits, lowest first; a byte's top bit says that another follows.
    private string ReadText()
    {
        long length = 0;
        for (int i = 0; i < MaxLengthBytes; i++)
        {
            byte group = Take(1)[0];
            length |= (long)(group & 0x7F) << 7 * i;
            if (group < 0x80) return Encoding.UTF8.GetString(Take(length));
        }
        throw new InvalidDataException("It holds a malformed text length.");
    }

    private ReadOnlySpan<byte> Take(long count)
    {
        Require(count);
        var taken = _rest.Span[..(int)count];
        _rest = _rest[(int)count..];
        return taken;
    }

    private void Require(long bytes)
    {
        if (bytes > _rest.Length) throw new InvalidDataException("It ends too early.");
    }
}
