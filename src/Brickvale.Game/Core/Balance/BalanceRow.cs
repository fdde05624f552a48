using System.Globalization;

namespace Brickvale.Game;

/// <summary>One line of a comma-separated table. Whatever is wrong with it is reported with its table and line.</summary>
internal readonly struct BalanceRow(string table, int line, string[] cells)
{
    /// <summary>The lines below the header, which is the first line that holds anything.</summary>
    public static IEnumerable<BalanceRow> Split(string table, string text) => text.Split('\n')
        .Index()
        .Where(line => !string.IsNullOrWhiteSpace(line.Item))
        .Skip(1)
        .Select(line => new BalanceRow(table, line.Index + 1, line.Item.Split(',', StringSplitOptions.TrimEntries)));

    public string Text(int column) => column < cells.Length
        ? cells[column].Replace("[comma]", ",").Replace("[newline]", "\n").Replace("[quotes]", "\"")
        : throw Fault($"column {column + 1} is missing");

    public string Lower(int column) => Text(column).ToLowerInvariant();

    public int Int(int column) => Number<int>(column, "a whole number of 32 bits");

    public BigInteger Big(int column) => Number<BigInteger>(column, "a whole number");

    private T Number<T>(int column, string expected) where T : struct, INumber<T> =>
        T.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{Text(column)}\" in column {column + 1} is not {expected}");

    private InvalidDataException Fault(string what) => new($"The balance table {table}, line {line}: {what}.");
}
