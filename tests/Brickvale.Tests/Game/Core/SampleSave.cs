/*
 * Describes a complete save file as a table of fields in file order, each with its bytes in hex,
 * the value they must load as, the value in a new game and the first version that holds it. Bytes
 * joins them behind a version number into a file for any version, and With swaps the bytes of one
 * field to make a damaged or altered file. The helpers below build the entries and take a field's
 * name from the source text of its getter. The order of the entries is the layout itself, so
 * moving one changes the file.
 */
using System.Text;
using Source = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Brickvale.Tests;

/// <summary>A save file put together by hand, field by field, without any of the game's own code for writing one.</summary>
internal static class SampleSave
{
    private const string Yes = "01", No = "00";
    private const string PlayerId = "0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9";

    /// <summary>
    /// Must come before the table: static fields are initialised in textual order, and entries
    /// built earlier would take DateTime's default instead.
    /// </summary>
    private static readonly DateTime Start = new ManualClock().UtcNow.UtcDateTime;
    private static readonly DateTime Never = DateTime.MinValue;

    /// <summary>In file order. The dates hold in a zone whose local time is UTC.</summary>
    public static readonly Field[] Fields =
    [
        Flag(1, d => d.VibrationOn, false, fresh: true),
        Flag(1, d => d.SoundOn, true, fresh: true),
        Flag(1, d => d.MusicOn, false, fresh: true),
        Flag(1, d => d.PrivacyAndTermsAccepted, true),
        new(1, "04030201", d => d.LevelCount, 0x01020304, 0),
        new(1, "FEFFFFFF", d => d.LevelLoop, -2, 0),
        Flag(1, d => d.Rated, true),
        Number(1, d => d.RateUsAttempts, 3),
        Date(1, "8040F01DDA2ADD48", d => d.RateUsLastTime, new(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc), Start),
        Amount(1, d => d.Money, "123456789012345678901234567890"),
        List(1, d => d.TileDatas.Select(t => $"{t.LevelId} {t.HexCoords.X} {t.HexCoords.Y} {t.Unlocked} {t.ProducingLevel}"),
            (Int(1) + Int(-4) + Int(5) + Yes + Int(3), "1 -4 5 True 3"), (Int(2) + Int(6) + Int(-7) + No + Int(1), "2 6 -7 False 1")),
        Regions((Int(1) + Int(8) + Yes + No, "1 8 True False"), (Int(2) + Int(9) + Yes + Yes, "2 9 True True")),
        Number(1, d => d.SpeedUpgradeLevel, 14, fresh: 1),
        Number(1, d => d.IncomeUpgradeLevel, 15, fresh: 1),
        Number(1, d => d.OfflineEarningUpgradeLevel, 16, fresh: 1),
        Date(1, "009702959AA5DD48", d => d.LastSavedTime, new(2025, 6, 7, 8, 9, 10, DateTimeKind.Utc), Start),
        Number(1, d => d.TutorialStage, 18, fresh: 1),
        Number(4, d => d.CurrentLevelId, 2, fresh: 1),
        List(6, d => d.EnvironmentDatas.Select(e => $"{e.EnvironmentId} {e.LevelId} {e.SectionIndex} {e.Level}"),
            (Text("barn") + Int(1) + Int(2) + Int(3), "barn 1 2 3")),
        Number(6, d => d.PermanentIncome, 21),
        new(7, No, _ => "reserved", "reserved", "reserved"),
        Number(7, d => d.InterstitialsShown, 23),
        Number(8, d => d.OfflineEarningMinutesAddition, 24),
        Number(9, d => d.LastRemindNotificationId, 25),
        Number(9, d => d.ReminderNotificationsCount, 26),
        Flag(10, d => d.FreeSpeedBoostUsed, true),
        Flag(10, d => d.FreeIncomeBoostUsed, false),
        List(11, d => d.PerkDatas.Select(p => $"{p.PerkId} {p.Level}"), (Int(7) + Int(2), "7 2")),
        Amount(11, d => d.PerkMoney, "30"),
        Number(12, d => d.Skipits, 31),
        Number(13, d => d.OfflineEarningMinutes, 32),
        List(14, d => d.IdleArcadeResourcesUnlocked, (Text("wood"), "wood"), ("0362C3A4", "bä")),
        Amount(15, d => d.IdleArcadeMoney, "34"),
        List(15, d => d.IdleArcadeAreaDatas.Select(a => $"{a.AreaId} {a.Unlocked} {a.Shown} {a.Built} {a.SpentMoney}"),
            (Text("a") + Yes + No + No + Int(35), "a True False False 35"), (Text("b") + No + Yes + No + Int(0), "b False True False 0")),
        List(15, d => d.IdleArcadeUpgradeDatas.Select(u => $"{u.AreaId} {u.UpgradeType} {u.Level}"),
            (Text("player") + Text("speed") + Int(4), "player speed 4")),
        List(15, d => d.IdleArcadeStorageDatas.Select(s => $"{s.StorageId}:{Stock(s.StoragesDatas)}"),
            (Text("mill") + Int(2) + Text("wood") + Int(5) + Text("plank") + Int(6), "mill:wood 5,plank 6")),
        List(15, d => d.OrderDatas.Select(o => $"{o.OrderIndex}:{Stock(o.StorageData)}"),
            (Int(3) + Int(1) + Text("jam") + Int(8), "3:jam 8")),
        List(16, d => [Stock(d.IdleArcadePlayerInventoryData)], (Text("berry") + Int(9), "berry 9")),
        Number(16, d => d.CompletedOrdersCount, 40),
        new(17, Text("pt-BR"), d => d.LastChosenLanguage, "pt-BR", ""),
        List(18, d => d.LandBuilderLevelInfos.Select(t => $"{t.Coords.X} {t.Coords.Z} {t.PlacedTileId} {t.Angle}"),
            (Int(-1) + Int(2) + Text("lake") + "0000000000004E40", "-1 2 lake 60")),
        Number(18, d => d.LandBuilderCurrentPoints, 43),
        Number(18, d => d.LandBuilderNextTileIndex, 44),
        new(18, Text("spring"), d => d.LandBuilderLevelId, "spring", ""),
        Date(18, "00501699BB8BDD88", d => d.LandBuilderLastLevelStartTime, new(2025, 5, 5, 10, 0, 0, DateTimeKind.Local), Never),
        Date(18, "0000000000000000", d => d.LandBuilderLastLevelCompletionTime, Never, Never),
        Flag(18, d => d.LandBuilderTutorialShown, true),
        Date(18, "0090B2C84424DD88", d => d.FirstLaunchTime, new(2024, 12, 24, 18, 0, 0, DateTimeKind.Local), Never),
        List(19, d => d.MetaTrucksInfos.Select(t => $"{t.LevelId} {t.TrucksCount}"), (Int(1) + Int(5), "1 5")),
        Number(19, d => d.CompletedOrdersToClaimMetaTruck, 51),
        Number(19, d => d.NeededOrdersToClaimMetaTruck, 52, fresh: 1),
        new(20, "000000000000F83F", d => d.TimeSinceLastHamsterGathering, 1.5f, 0f),
        Number(20, d => d.HamstersCount, 54),
        new(20, Text(PlayerId), d => d.HamsterPlayerId, new Guid(PlayerId), Guid.Empty),
        Flag(20, d => d.HamsterCodeShown, true),
        new(20, "C801" + string.Concat(Enumerable.Repeat("78", 200)), d => d.HamsterLastCode, new string('x', 200), ""),
        Flag(21, d => d.HamsterWasGatheredAndWaitForRegisterEvent, true),
    ];

    /// <summary>
    /// Before version 5 a region's record had no byte for Completed, so each is one byte shorter
    /// and loads as not completed, even region 9, which is completed in the current table.
    /// </summary>
    private static readonly Field RegionsBeforeVersion5 =
        Regions((Int(1) + Int(8) + Yes, "1 8 True False"), (Int(2) + Int(9) + Yes, "2 9 True False"));

    /// <summary>The fields as that version laid them out, including those that it lacks.</summary>
    public static IEnumerable<Field> FieldsOf(int version) =>
        Fields.Select(field => version < 5 && field.Name == nameof(Regions) ? RegionsBeforeVersion5 : field);

    /// <summary>
    /// The version takes four bytes, followed by just the fields that version knows. The newest
    /// field dates from version 21, so files of versions 21 and 22 differ in their number alone.
    /// </summary>
    public static byte[] Bytes(int version = 22) => Convert.FromHexString(
        Int(version) + string.Concat(FieldsOf(version).Where(field => field.IsIn(version)).Select(field => field.Hex)));

    /// <summary>The current version's file with other bytes for the one field whose name holds that text.</summary>
    public static byte[] With(string name, string hex)
    {
        // Single throws unless exactly one name matches. Getter names hold source text such as "d
        // => d.Money", so "d.Money" is unique, while "Money" alone would also match PerkMoney.
        var replaced = Fields.Single(field => field.Name.Contains(name, StringComparison.Ordinal));
        // The version is fixed at 22, so no field needs filtering out. The new hex may have
        // another length; everything after it then moves along.
        return Convert.FromHexString(Int(22) + string.Concat(Fields.Select(field => field == replaced ? hex : field.Hex)));
    }

    /// <summary>
    /// Lowest byte first: 8 gives 08000000 and -4 gives FCFFFFFF. The mask drops the sign bits that
    /// the shift brings in.
    /// </summary>
    public static string Int(int value) => $"{value & 255:X2}{value >> 8 & 255:X2}{value >> 16 & 255:X2}{value >> 24 & 255:X2}";

    /// <summary>
    /// Puts the length in a single byte, which fits the format up to 127. Longer text needs a
    /// prefix of several bytes, as the 200 characters of the last code do with C801. Text outside
    /// ASCII must be given as hex, since the encoder would turn it into question marks, and its
    /// length counts bytes: "bä" has 3.
    /// </summary>
    public static string Text(string ascii) => $"{ascii.Length:X2}{Convert.ToHexString(Encoding.ASCII.GetBytes(ascii))}";

    /// <summary>
    /// One text for a whole stock, such as "wood 5,plank 6", so that a difference in order, id or
    /// count shows in the comparison.
    /// </summary>
    private static string Stock(List<PlayerData.StorageResourceData> entries) =>
        string.Join(',', entries.Select(entry => $"{entry.ResourceId} {entry.Count}"));

    /// <summary>
    /// The compiler fills name with the text of the getter at the place of the call. It has to be
    /// handed on to Field, which would otherwise capture the word "read" for each entry. The value
    /// stays a boxed bool, by which tests pick out the flags.
    /// </summary>
    private static Field Flag(int from, Getter read, bool value, bool fresh = false, [Source(nameof(read))] string name = "") =>
        new(from, value ? Yes : No, read, value, fresh, name);

    /// <summary>
    /// Fresh is 0 unless given; levels and stages that start at 1 say so in the table.
    /// </summary>
    private static Field Number(int from, Getter read, int value, int fresh = 0, [Source(nameof(read))] string name = "") =>
        new(from, Int(value), read, value, fresh, name);

    /// <summary>
    /// Amounts are stored as decimal digits in text, so they can exceed any fixed-size integer, and
    /// are compared as numbers.
    /// </summary>
    private static Field Amount(int from, Getter read, string digits, [Source(nameof(read))] string name = "") =>
        new(from, Text(digits), read, BigInteger.Parse(digits), BigInteger.Zero, name);

    // Compared in the round-trip form, which shows the kind as well.
    private static Field Date(
        int from, string hex, Func<PlayerData, DateTime> read, DateTime value, DateTime fresh, [Source(nameof(read))] string name = "") =>
        new(from, hex, d => $"{read(d):O}", $"{value:O}", $"{fresh:O}", name);

    /// <summary>
    /// The file holds the record count and then the records without separators. For comparison both
    /// sides become one text joined by "|", and a new game's empty list becomes the empty text. The
    /// name comes from the first record, so at least one is required and no two lists should begin
    /// alike.
    /// </summary>
    private static Field List(int from, Func<PlayerData, IEnumerable<string>> read, params (string Hex, string Shown)[] records) => new(
        from,
        Int(records.Length) + string.Concat(records.Select(record => record.Hex)),
        d => string.Join('|', read(d)),
        string.Join('|', records.Select(record => record.Shown)),
        "",
        $"the list {records[0].Shown}");

    private static Field Regions(params (string Hex, string Shown)[] records)
    {
        var list = List(1, d => d.RegionDatas.Select(r => $"{r.LevelId} {r.RegionId} {r.Unlocked} {r.Completed}"), records);
        // Both layouts get the same fixed name, by which FieldsOf finds the entry to exchange and
        // With the one to replace.
        return list with { Name = nameof(Regions) };
    }

    /// <summary>
    /// Returns object so that one table can hold every type. Boxed values are equal only if their
    /// types match too, so an expected value must have the property's own type: 0f, not 0, for a
    /// float.
    /// </summary>
    public delegate object Getter(PlayerData data);

    /// <param name="From">The first version that holds it.</param>
    /// <param name="Fresh">Its value in a new game.</param>
    public sealed record Field(int From, string Hex, Getter Read, object Value, object Fresh, [Source(nameof(Read))] string Name = "")
    {
        /// <summary>
        /// Versions below 1 are laid out like version 1, so for -1 and 0 a field from version 1 is
        /// present and one from version 4 is not.
        /// </summary>
        public bool IsIn(int version) => From <= Math.Max(version, 1);
    }
}
