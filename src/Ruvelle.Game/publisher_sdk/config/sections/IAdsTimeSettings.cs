namespace Ruvelle.Game.PublisherSdk;

/// <summary>The times that a tier may override; an absent one stays as the section has it.</summary>
public interface IAdsTimeSettings
{
    int? after_first_start { get; }

    int? after_start { get; }

    int? after_rewarded { get; }

    int? between_interstitial { get; }
}
