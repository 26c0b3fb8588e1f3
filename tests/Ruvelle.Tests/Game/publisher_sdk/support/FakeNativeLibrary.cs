/*
 * Records what the SDK under test passes to its native layer, so that a test can assert on it
 * afterwards. Events and reports go into lists in the order of the calls, while the methods with
 * empty bodies drop what they get. What the SDK asks for comes from constants or from properties
 * that a test may set beforehand, such as the known advertising id or the consent status.
 */
using System.Text.Json.Nodes;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

/// <summary>A native library that keeps what it is told.</summary>
public sealed class FakeNativeLibrary : INativeLibrary
{
    public List<Sent> Events { get; } = [];

    /// <summary>Level ends and custom events, with their values.</summary>
    public List<(string Name, object Value)> Reports { get; } = [];

    /// <summary>The form's status, and how to send another.</summary>
    public (string Status, Action<string>? Answer) Consent { get; set; } = ("Done", null);

    public string? KnownAdvertisingId { get; set; } = "idfa";

    public string SessionId { get; private set; } = "";

    public int EventSequence => Events.Count;

    public int ConsentStatus => 0;

    public string InstallStore { get; set; } = "store";

    public string BuildVersionCode => "7";

    public string AppSignatureHash => "abcdef";

    /// <summary>
    /// Two seconds before the moment at which the clock of TestSdk begins, 1_800_000_000.
    /// </summary>
    public int AppStartTime => 1_799_999_998;

    public string PushToken => "push";

    public bool IsDeterminingAdvertisingId => false;

    public string AdvertisingId => KnownAdvertisingId ?? throw new InvalidOperationException("No id.");

    /// <summary>
    /// Adds a letter per call, so that a second start reads "ss" and cannot pass for a single one.
    /// </summary>
    public void StartSession(string appToken, string gameId) => SessionId += "s";

    public void SendEvent(string name, string recordJson, string fps) => Events.Add(new Sent(name, recordJson, fps, Time.Now));

    public void ShowConsentForm(Action<string> onStatus)
    {
        // The callback is kept before it is called, so a test can send a further status through
        // Answer later. The first status arrives before this method returns.
        Consent = Consent with { Answer = onStatus };
        onStatus(Consent.Status);
    }

    public void ReportLevelEnd(long level) => Reports.Add(("level end", level));

    /// <summary>
    /// Leaves one entry per parameter: an event "a" with the keys "x" and "y" gives "a.x" and
    /// "a.y", and one without parameters leaves nothing.
    /// </summary>
    public void ReportCustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Reports.AddRange(parameters.Select(pair => ($"{name}.{pair.Key}", pair.Value)));

    public void ReportAdRevenue(string adFormat, double revenue, string network, string adUnitId, bool isBanner) { }

    public void DetermineAdvertisingId() { }

    public void StartSocialSdk() { }

    public void StartPushNotifications() { }

    public void ShowRatePopup() { }

    public void SetCrashUser(string userId) { }

    public void SetCrashKey(string key, string value) { }

    public sealed record Sent(string Name, string Json, string Fps, float At)
    {
        /// <summary>
        /// Parses the JSON anew at each access and throws if the member is missing, which fails the
        /// test.
        /// </summary>
        public string this[string member] => JsonNode.Parse(Json)![member]!.ToString();
    }
}
