namespace Ruvelle.Game.PublisherSdk;

/// <summary>The mediation's banner. It stays hidden until it is shown.</summary>
public interface IBannerAds
{
    void Listen(AdCallbacks callbacks);

    void Create(string adUnitId, BannerPosition position);

    /// <summary>Replaces the ad in the banner.</summary>
    void Load(string adUnitId);

    void SetVisible(string adUnitId, bool visible);

    void SetAutoRefresh(string adUnitId, bool refresh);

    /// <param name="width">In the points of a phone's screen.</param>
    void SetWidth(string adUnitId, float width);

    void SetBackground(string adUnitId, Color color);
}
