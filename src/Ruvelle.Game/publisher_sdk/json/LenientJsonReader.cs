/*
 * Fills existing objects from JSON by reflection. TryFill lists the target's public members and
 * Fill matches each JSON key to one of them. Read then makes the value, going back into Fill for
 * nested objects and into ReadList for lists. A conversion error travels up to the nearest Fill,
 * which reports it and goes on with the next key.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>
/// Fills an object from JSON member by member. Unknown keys are ignored; a bad value is reported and costs only its member.
/// </summary>
/// <param name="onError">Hears the path of the member and what was wrong with its value.</param>
public sealed class LenientJsonReader(Action<string, Exception> onError)
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>False, with nothing changed, when the text is no JSON object.</summary>
    public bool TryFill(object target, string json)
    {
        using var document = TryParse(json);
        if (document is not { RootElement.ValueKind: JsonValueKind.Object })
            return false;
        Fill(MembersOf(target), document.RootElement, "$");
        return true;
    }

    private static JsonDocument? TryParse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The current values are taken here, before anything is written, so that Read can fill an
    /// existing nested object in place.
    /// </summary>
    private static Member[] MembersOf(object target) =>
    [
        .. target.GetType().GetFields(PublicMembers).Select(field =>
            new Member(field.Name, field.FieldType, field.GetValue(target), value => field.SetValue(target, value))),
        .. target.GetType().GetProperties(PublicMembers).Where(each => each.SetMethod is { IsPublic: true }).Select(each =>
            new Member(each.Name, each.PropertyType, each.GetValue(target), value => each.SetValue(target, value))),
    ];

    /// <summary>
    /// An exact match in camel case goes first, so "levelName" finds LevelName even beside a member
    /// Levelname. Only then is case ignored, which lets "url" find URL.
    /// </summary>
    private static Member? Find(Member[] members, string key) =>
        members.FirstOrDefault(member => char.ToLowerInvariant(member.Name[0]) + member.Name[1..] == key)
        ?? members.FirstOrDefault(member => member.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    private static bool IsNumberOrFlag(Type type) => type.IsPrimitive || type.IsEnum;

    /// <summary>
    /// The enum case must come first, because the type code of an enum is that of its underlying
    /// integer. A number too large for a float, such as 1e39, reads as infinity, fails the guard
    /// and ends in the FormatException.
    /// </summary>
    private static object? ReadPlainValue(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        TypeCode.String => json.GetString(),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single when float.IsFinite(json.GetSingle()) => json.GetSingle(),
        TypeCode.Double when double.IsFinite(json.GetDouble()) => json.GetDouble(),
        _ => throw new FormatException($"The value does not fit a {type.Name}."),
    };

    private void Fill(Member[] members, JsonElement json, string path)
    {
        foreach (var pair in json.EnumerateObject())
        {
            // Declared outside the try block for the handler's sake. It starts as the parent's
            // path, because reading the name itself can throw when it holds an invalid escape.
            var memberPath = path;
            try
            {
                memberPath += "." + pair.Name;
                if (Find(members, pair.Name) is { } member)
                    member.Set(Read(pair.Value, member.Type, member.Value, memberPath));
            }
            catch (Exception exception) when (exception is InvalidOperationException or FormatException)
            {
                // The setter was not reached, so the member keeps its old value.
                onError(memberPath, exception);
            }
        }
    }

    private object? Read(JsonElement json, Type type, object? current, string path)
    {
        // A null for a plain int or enum goes on to ReadPlainValue, which throws, and so is
        // reported. For a nullable one it is a valid value, so this test must precede the
        // unwrapping below.
        if (json.ValueKind == JsonValueKind.Null && !IsNumberOrFlag(type))
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (IsNumberOrFlag(type) || type == typeof(string))
            return ReadPlainValue(json, type);
        // A list is built anew and replaces the current one, whereas other objects are filled in
        // place and keep members that the JSON lacks.
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type, path);

        // An interface can only be filled in place: there is no telling what to make for it.
        var target = current ?? (type.IsInterface ? null : Create(type, json, path));
        if (target is not null)
            Fill(MembersOf(target), json, path);
        // Returned even when filled in place: a struct was filled in its box and reaches its owner
        // only when the caller sets it.
        return target;
    }

    /// <summary>The arguments of the constructor are read like members.</summary>
    private object Create(Type type, JsonElement json, string path)
    {
        var constructor = type.GetConstructors()[0];
        // A parameter that the JSON lacks stays null here, which Invoke turns into the default for
        // a value type.
        var arguments = new object?[constructor.GetParameters().Length];
        var parameters = constructor.GetParameters().Select(parameter =>
            new Member(parameter.Name!, parameter.ParameterType, null, value => arguments[parameter.Position] = value));
        Fill([.. parameters], json, path);
        return constructor.Invoke(arguments);
    }

    /// <summary>Null entries are left out, so that no reader of a list has to expect them.</summary>
    private object ReadList(JsonElement json, Type type, string path)
    {
        var entryType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // A plain entry of the wrong type throws out of the whole list, so the owner's member
        // keeps its old value. A bad member inside an object entry costs only that member.
        var entries = json.EnumerateArray().Select(entry => Read(entry, entryType, null, path + "[]")).OfType<object>().ToArray();
        var array = Array.CreateInstance(entryType, entries.Length);
        entries.CopyTo(array, 0);
        // The brackets pass the array as one argument, for a constructor that copies a sequence,
        // as List has.
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private sealed record Member(string Name, Type Type, object? Value, Action<object?> Set);
}
