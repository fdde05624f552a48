/*
 * Builds the byte image that SaveReader takes apart. The version comes first because the reader's
 * constructor takes it before any field. The layout holds no names or tags, so each override must
 * write exactly what its counterpart there reads, in the same order.
 */
using System.Globalization;

namespace Brickvale.Game;

/// <summary>Puts a save file together in memory, beginning with its version.</summary>
internal sealed class SaveWriter : SaveStream
{
    private readonly MemoryStream _image = new();
    private readonly BinaryWriter _writer;

    public SaveWriter(int version) : base(version)
    {
        _writer = new(_image);
        _writer.Write(version);
    }

    public byte[] ToArray() => _image.ToArray();

    public override void Field(ref bool value) => _writer.Write(value);

    public override void Field(ref int value) => _writer.Write(value);

    public override void Field(ref float value) => _writer.Write((double)value);

    public override void Field(ref string value) => _writer.Write(value);

    public override void Field(ref BigInteger value) => _writer.Write(value.ToString(CultureInfo.InvariantCulture));

    public override void Field(ref Guid value) => _writer.Write(value.ToString("D"));

    public override void Field(ref DateTime value)
    {
        // The never-set time is 0 whatever its kind, also in a zone west of Greenwich.
        long ticks = value.Ticks;
        // The unspecified kind makes the ticks count as time in the provider's zone, not in the
        // machine's.
        if (value.Kind == DateTimeKind.Local && ticks != 0)
            ticks = Shift(ticks, -Clock.Provider.LocalTimeZone.GetUtcOffset(new DateTime(ticks)));
        // Ticks stay below bit 62, so they never overlap the kind: UTC, kind 1, sets bit 62, and
        // local, kind 2, sets bit 63.
        _writer.Write(ticks == 0 ? 0 : ticks | (long)value.Kind << KindShift);
    }

    protected override void Items<T>(ref List<T> list, TransferItem<T> transfer)
    {
        _writer.Write(list.Count);
        foreach (var item in list) transfer(this, item);
    }
}
