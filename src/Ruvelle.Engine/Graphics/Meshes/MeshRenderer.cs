namespace Ruvelle.Engine.Graphics;

/// <summary>Draws a mesh at the pose of its object.</summary>
public sealed class MeshRenderer : ShadowCaster
{
    public Mesh? mesh;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh) => this.mesh = mesh;

    /// <summary>
    /// Whether it lay below a <see cref="ShadowKeeper"/> when it started showing, and is no flame or other source of light.
    /// </summary>
    public bool KeepsShadow { get; private set; }

    /// <remarks>Known before the stage hears of it, so that whoever follows the stage can tell.</remarks>
    protected override void OnEnabled()
    {
        KeepsShadow = material.Shading != Shading.Unlit && Owner.FindAbove<ShadowKeeper>() is not null;
        base.OnEnabled();
    }
}
