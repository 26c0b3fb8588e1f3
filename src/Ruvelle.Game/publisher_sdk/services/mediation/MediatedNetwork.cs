namespace Ruvelle.Game.PublisherSdk;

/// <summary>An ad network that the mediation can ask.</summary>
public sealed record MediatedNetwork(string Name, string AdapterVersion, string SdkVersion);
