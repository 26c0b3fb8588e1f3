namespace Ruvelle.Game.PublisherSdk;

/// <summary>Text helpers of the SDK.</summary>
internal static class StringExtensions
{
    /// <summary>Turns "abcdef" into "ab:cd:ef".</summary>
    public static string AddColons(this string hex) =>
        string.IsNullOrEmpty(hex) ? hex : string.Join(':', hex.Chunk(2).Select(pair => new string(pair)));
}
