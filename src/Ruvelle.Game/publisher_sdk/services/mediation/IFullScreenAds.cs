namespace Ruvelle.Game.PublisherSdk;

/// <summary>The mediation's interstitials, or its rewarded ads.</summary>
public interface IFullScreenAds
{
    void Listen(AdCallbacks callbacks);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement);
}
