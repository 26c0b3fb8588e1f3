namespace Ruvelle.Engine.Graphics;

/// <summary>
/// The meshes on and below this object throw a shadow at every quality, whatever their shadow mode: without one, a player
/// cannot tell how high above the ground a thing is.
/// </summary>
public sealed class ShadowKeeper : Component;
