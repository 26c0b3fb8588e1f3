namespace Ruvelle.Content.Levels;

/// <summary>The things on the track that a car can touch. Their names go into the ids that a save remembers.</summary>
internal enum Prop
{
    Coin,
    Gem,
    Ramp,
    BigRamp,
    SpeedPad,
    Bush,
    DryBush,
    Spikes,
    Saw,
    Hay,
    Crates,
    Fence,
    Barrels,
    Pumpkins,
    Cones,
    Pots,
    Cactus,
    Drums,
    Signpost,
    Trestle,
    Dynamite,
    Boulder,
    LogPile,
    RedBoulder,
    RoadBlock,
}
