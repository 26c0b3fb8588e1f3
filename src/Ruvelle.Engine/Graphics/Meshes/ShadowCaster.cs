namespace Ruvelle.Engine.Graphics;

/// <summary>A renderer of solid meshes, which may throw a shadow. Only opaque materials do.</summary>
public abstract class ShadowCaster : Renderer
{
    public ShadowMode shadowMode = ShadowMode.On;
}
