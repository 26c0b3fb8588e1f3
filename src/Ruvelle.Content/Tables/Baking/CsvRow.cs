/*
 * Gives typed access to the cells of one row. Cells are fetched through Cell, mostly by way of
 * Text, and converted strictly; a missing column or unreadable text throws with the column named
 * in the message. TableBaker catches this and adds the path and line. A cell is a string, or a
 * list of strings where the table repeats a column, and only Currencies accepts the list.
 */
using System.Globalization;
using Ruvelle.Game.Data;

namespace Ruvelle.Content.Tables;

/// <summary>One line of a table, read by column name. A bad cell is a <see cref="FormatException"/>.</summary>
internal sealed class CsvRow(Dictionary<string, object> cells)
{
    public string Text(string column) =>
        Cell(column) as string ?? throw new FormatException($"The column {column} is there more than once.");

    public int Int(string column) => Number<int>(column, Text(column), NumberStyles.Integer);

    public long Long(string column) => Number<long>(column, Text(column), NumberStyles.Integer);

    public float Float(string column) => Number<float>(column, Text(column), NumberStyles.Float);

    /// <summary>
    /// TryParse ignores case, so "TRUE" passes, but "1" or an empty cell does not.
    /// </summary>
    public bool Flag(string column) =>
        bool.TryParse(Text(column), out var flag) ? flag : throw Wrong(column, Text(column), "true or false");

    public T Choice<T>(string column)
        where T : struct, Enum => Choice<T>(column, Text(column));

    /// <summary>Written as "250 Coins". An empty cell is the empty amount.</summary>
    public PlayerCurrency Currency(string column) => Currency(column, Text(column));

    /// <summary>The amounts in all the columns of this name, of which there must be at least one.</summary>
    public List<PlayerCurrency> Currencies(string column)
    {
        // Empty cells are skipped, so a row may fill fewer of the repeated columns than the table
        // has.
        var texts = Cell(column) as List<string> ?? [Text(column)];
        var amounts = texts.Where(text => text.Length > 0).Select(text => Currency(column, text)).ToList();
        return amounts.Count > 0 ? amounts : throw new FormatException($"The row has no {column}.");
    }

    /// <summary>
    /// Whole numbers that overflow fail in TryParse, but a float such as 1e99 becomes infinity,
    /// which IsFinite stops along with NaN.
    /// </summary>
    private static T Number<T>(string column, string text, NumberStyles style)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw Wrong(column, text, style == NumberStyles.Integer ? "a whole number" : "a number");

    /// <summary>
    /// Names are checked first because Enum.Parse would also take a number such as "7". Case
    /// matters.
    /// </summary>
    private static T Choice<T>(string column, string text)
        where T : struct, Enum => Enum.GetNames<T>().Contains(text)
        ? Enum.Parse<T>(text)
        : throw Wrong(column, text, $"one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Exactly one space must part amount and currency: two spaces give three pieces and are
    /// refused.
    /// </summary>
    private static PlayerCurrency Currency(string column, string text) => text.Split(' ') switch
    {
        [""] => PlayerCurrency.Empty(),
        [var amount, var type] => new(Choice<CurrencyType>(column, type), Number<long>(column, amount, NumberStyles.Integer), 0),
        _ => throw Wrong(column, text, "an amount and a currency"),
    };

    private static FormatException Wrong(string column, string text, string expected) =>
        new($"{column} is '{text}', which is not {expected}.");

    private object Cell(string column) =>
        cells.TryGetValue(column, out var cell) ? cell : throw new FormatException($"The table has no column {column}.");
}
