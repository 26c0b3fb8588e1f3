/*
 * Turns the public members of an options object into entries that a panel can list and operate, by
 * reflection. AllOf makes the entries, Kind derives from the member how each is handled, and Press
 * or Enter acts on it. Values are read from the object at each access, so an entry never holds a
 * stale copy.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ruvelle.Game.Debugging;

/// <summary>One public member of an options object: a property, whose value it reads and writes as text, or a method.</summary>
public sealed partial class OptionEntry
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, such as ToString from object.
    /// </summary>
    private const BindingFlags Listed = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly OptionAttribute Unsorted = new("Other", 0);

    private readonly object options;
    private readonly MemberInfo member;
    private readonly OptionAttribute listing;

    private OptionEntry(object options, MemberInfo member) =>
        (this.options, this.member, listing) = (options, member, member.GetCustomAttribute<OptionAttribute>() ?? Unsorted);

    /// <summary>How an entry is operated.</summary>
    public enum EntryKind
    {
        Action,
        Reading,
        Switch,
        Choice,
        Number,
        Text,
    }

    public string Category => listing.Category;

    public int Sort => listing.Sort;

    /// <summary>The member's name, as words.</summary>
    public string Title => InnerCapital().Replace(member.Name, capital => $" {capital.Value.ToLowerInvariant()}");

    /// <summary>
    /// The order matters: methods must be sorted out before Property casts the member, and a
    /// property without a public setter is a reading whatever its type.
    /// </summary>
    public EntryKind Kind => member switch
    {
        not PropertyInfo => EntryKind.Action,
        _ when Property.GetSetMethod() is null => EntryKind.Reading,
        _ when Property.PropertyType == typeof(bool) => EntryKind.Switch,
        _ when Property.PropertyType.IsEnum => EntryKind.Choice,
        _ when Property.PropertyType == typeof(int) => EntryKind.Number,
        _ => EntryKind.Text,
    };

    /// <summary>
    /// Needs an entry for a property, since the cast in Property throws for a method.
    /// </summary>
    public string Text => Value is bool isOn ? isOn ? "On" : "Off" : Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    private PropertyInfo Property => (PropertyInfo)member;

    private object? Value
    {
        get => Property.GetValue(options);
        // Lets an exception from the setter through unwrapped, because DebugPanel.Run catches
        // refusals by their type.
        set => Property.SetValue(options, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>
    /// Property accessors are methods with a special name; the filter keeps them from being listed
    /// beside their property.
    /// </summary>
    public static IEnumerable<OptionEntry> AllOf(object options) => options.GetType().GetMembers(Listed)
        .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false })
        .Select(member => new OptionEntry(options, member));

    /// <summary>Calls an action, flips a switch, or moves a choice on to its next value.</summary>
    public void Press()
    {
        if (member is MethodInfo method)
        {
            // Passes no arguments, so a listed method must take none.
            method.Invoke(options, BindingFlags.DoNotWrapExceptions, null, null, null);
            return;
        }

        Array values = Kind == EntryKind.Switch ? new[] { false, true } : Enum.GetValues(Property.PropertyType);
        // The remainder leads from the last value back to the first: of three, index 2 gives 3 % 3
        // = 0. A value that is not found has index -1 and also moves to the first.
        Value = values.GetValue((Array.IndexOf(values, Value) + 1) % values.Length);
    }

    /// <summary>A number keeps its value when the text is none.</summary>
    public void Enter(string text)
    {
        if (Kind == EntryKind.Text)
            Value = text;
        else if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            Value = number;
    }

    /// <summary>
    /// Matches capitals inside a word but not the leading one, so AddCoins is titled "Add coins".
    /// </summary>
    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital();
}
