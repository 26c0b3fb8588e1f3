namespace Ruvelle.Game.PublisherSdk;

/// <summary>A social network's own account of an install.</summary>
public sealed class FbInstallReferrerData
{
    public string? fb_install_referrer_publisher_platform;
    public string? fb_install_referrer_campaign_group_name;
    public string? fb_install_referrer_adgroup_name;
}
