/*
 * Turns a save into a damaged one, in one of three ways: cutting it short, flipping bits, or
 * reading it into player data, spoiling fields and writing it out again. The last way recurses:
 * Spoil walks the fields of a record, SpoilList changes the entries of a list, and MakeUp builds
 * new entries by spoiling blank ones. Each step adds to the list of deeds, and one seeded
 * generator makes all the choices.
 */
using System.Collections;
using System.Reflection;

namespace Brickvale.Harness;

/// <summary>Damages a save file. It finds the fields by reflection, so a new one is at its mercy from the first day.</summary>
internal sealed class Vandal(int seed)
{
    /// <summary>
    /// Keyed by the declared type of a field. A saved field of a type that is neither here nor a
    /// list makes the lookup in Absurd throw, so a new type needs an entry.
    /// </summary>
    private static readonly Dictionary<Type, object[]> Absurdities = new()
    {
        [typeof(bool)] = [true, false],
        [typeof(int)] = [int.MinValue, -5, -1, 0, 1, 2, 3, 5, 7, 9, 99, 2_000_000_000, int.MaxValue],
        [typeof(float)] = [float.NaN, float.PositiveInfinity, float.MinValue, -1f, 17f, 1e20f],
        [typeof(string)] = ["", "unknown", "money", "wood", "{0}<size=", new string('x', 5000)],
        [typeof(BigInteger)] = [BigInteger.MinusOne, BigInteger.Zero, BigInteger.Pow(10, 400), -BigInteger.Pow(10, 30)],
        [typeof(DateTime)] = [DateTime.MinValue, DateTime.MaxValue, new DateTime(2999, 1, 1), DateTime.UnixEpoch],
        [typeof(Guid)] = [Guid.Empty, Guid.AllBitsSet],
        [typeof(Vector2Int)] = [new Vector2Int(0, 0), new Vector2Int(int.MaxValue, int.MinValue)],
        [typeof(HexCoordinates)] = [new HexCoordinates(0, 0), new HexCoordinates(40, 40), new HexCoordinates(int.MaxValue, int.MinValue)],
    };

    private readonly Random _random = new(seed);
    private readonly List<string> _deeds = [];

    /// <summary>What it has done, for the message of a failure.</summary>
    public string Deeds => string.Join("; ", _deeds.Take(40));

    public byte[] Damage(byte[] save) => _random.Next(10) switch
    {
        0 => Cut(save),
        < 4 => FlipBits(save),
        _ => FillWithNonsense(save),
    };

    private byte[] Cut(byte[] save)
    {
        int length = _random.Next(save.Length);
        _deeds.Add($"cut to {length} bytes");
        return save[..length];
    }

    private byte[] FlipBits(byte[] save)
    {
        byte[] damaged = [.. save];
        // Makes 1, 2, 4, 8, 16 or 32 flips; a bit drawn twice is restored.
        for (int flips = 1 << _random.Next(6); flips > 0; flips--)
        {
            int bit = _random.Next(8 * save.Length);
            // Bit 19, for example, is in byte 2 under the mask 1 << 3, which is 8.
            damaged[bit / 8] ^= (byte)(1 << bit % 8);
            _deeds.Add($"bit {bit}");
        }
        return damaged;
    }

    private byte[] FillWithNonsense(byte[] save)
    {
        // Needs a readable save, as the damage lies in the values and not in the file's form.
        var player = PlayerData.ProcessPlayerData(save);
        Spoil(player, "", share: _random.GetItems([.05, .2, .6], 1)[0]);
        return player.GetBinaryData();
    }

    private void Spoil(object record, string path, double share)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (_random.NextDouble() >= share) continue;
            if (field.GetValue(record) is IList list)
            {
                SpoilList(list, path + field.Name);
                continue;
            }
            object value = Absurd(field.FieldType);
            field.SetValue(record, value);
            // Cut to 24 characters, as some absurd values run to hundreds or thousands.
            _deeds.Add($"{path}{field.Name} = {string.Concat($"{value}".Take(24))}");
        }
    }

    private void SpoilList(IList list, string path)
    {
        var type = list.GetType().GenericTypeArguments[0];
        for (int deeds = _random.Next(1, 8); deeds > 0; deeds--)
        {
            // On an empty list the index is 0 and the deed is forced to 0, an insertion, as the
            // others need an entry to work on.
            int index = _random.Next(list.Count), deed = list.Count == 0 ? 0 : _random.Next(20);
            // Deeds 7 to 19 spoil an existing record in place. Strings have no fields to spoil, so
            // for them these deeds insert an absurd string instead.
            if (deed > 6 && type != typeof(string))
            {
                Spoil(list[index]!, $"{path}[{index}].", share: .5);
                continue;
            }

            string done = deed switch { 1 => "and all others dropped", 2 or 3 => "dropped", 4 or 5 => "repeated", _ => "made up" };
            _deeds.Add($"{path}[{index}] {done}");
            if (deed == 1) list.Clear();
            else if (deed is 2 or 3) list.RemoveAt(index);
            else if (deed is 4 or 5) list.Add(list[index]);
            else list.Insert(index, type == typeof(string) ? Absurd(type) : MakeUp(type, $"{path}[{index}]."));
        }
    }

    private object MakeUp(Type type, string path)
    {
        object record = Activator.CreateInstance(type)!;
        // A share of 1 spoils every field, since NextDouble stays below 1. List fields must be set
        // by the type's constructor, because a null one would be taken for a plain value.
        Spoil(record, path, share: 1);
        return record;
    }

    private object Absurd(Type type) => _random.GetItems(Absurdities[type], 1)[0];
}
