namespace Ruvelle.Desktop.Rendering;

/// <summary>The texture units, each named like the sampler that reads it in every shader.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    GroundDetail,
    Smear,
}
