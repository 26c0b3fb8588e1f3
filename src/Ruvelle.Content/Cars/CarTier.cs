namespace Ruvelle.Content.Cars;

/// <summary>The tiers of a car, each by the name of what it adds.</summary>
internal enum CarTier
{
    Tub = 1,
    Tyres,
    Hood,
    Wings,
    Doors,
    Trunk,
    Springs,
    Spoiler,
    Engine,
    BigWheels,
    RacingBody,
    Chrome,
}
