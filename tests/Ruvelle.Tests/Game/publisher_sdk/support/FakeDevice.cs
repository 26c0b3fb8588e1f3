/*
 * Supplies fixed or settable device facts and doubles as the browser, so a test can compare the
 * opened pages without leaving the process.
 */
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

/// <summary>A device that answers as the test says, and lists the pages it is asked to open.</summary>
public sealed class FakeDevice : IDevice, IBrowser
{
    public event Action<string>? DeepLinkActivated;

    public string AppId => "com.example.game";

    public string AppVersion { get; set; } = "1.2";

    public string Model => "Box";

    public string OperatingSystem => "OS 1";

    public string UniqueId { get; set; } = "device-1";

    public PelmoraLanguages SystemLanguage { get; set; } = PelmoraLanguages.English;

    public string LanguageCode { get; set; } = "en";

    public string LaunchUrl { get; set; } = "";

    public bool IsLandscape => true;

    public List<string> Opened { get; } = [];

    public void Open(Uri page) => Opened.Add(page.ToString());

    /// <summary>
    /// Acts as the platform delivering a link while the game runs; without a subscriber the link is
    /// lost.
    /// </summary>
    public void FollowLink(string url) => DeepLinkActivated?.Invoke(url);
}
