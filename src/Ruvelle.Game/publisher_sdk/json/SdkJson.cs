using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>The SDK's own JSON: members in the order of their declaration, no blanks, and no more escaping than needed.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads strictly: any fault is a <see cref="JsonException"/>.</summary>
    public static T Read<T>(string json)
        where T : class => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no object.");
}
