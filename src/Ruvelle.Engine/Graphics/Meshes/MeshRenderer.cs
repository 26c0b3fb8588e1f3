namespace Ruvelle.Engine.Graphics;

/// <summary>Draws a mesh at the pose of its object.</summary>
public sealed class MeshRenderer : ShadowCaster
{
    public Mesh? mesh;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh) => this.mesh = mesh;

    /// <summary>Whether it lies below a <see cref="ShadowKeeper"/>, and is no flame or other source of light.</summary>
    public bool KeepsShadow { get; private set; }

    /// <summary>Whether it throws a shadow: by its own mode, or as its keeper's.</summary>
    public bool CastsShadow => shadowMode == ShadowMode.On || KeepsShadow;

    /// <remarks>Known before the stage hears of it, so that whoever follows the stage can tell.</remarks>
    protected override void OnEnabled()
    {
        KeepsShadow = LiesBelowKeeper();
        base.OnEnabled();
    }

    /// <remarks>
    /// A mesh thrown out of its keeper's tree no longer keeps the keeper's shadow, and keeps it again once it is put back: the
    /// stage shows it afresh as what it has become, so that whoever follows the stage takes it up or lets it go.
    /// </remarks>
    protected override void OnParentChanged()
    {
        if (LiesBelowKeeper() == KeepsShadow)
            return;
        var stage = Stage.Current;
        try
        {
            stage.Remove(this);
        }
        finally
        {
            // Back on the stage even when a follower fails to let it go, as a running renderer must be for its own removal.
            KeepsShadow = !KeepsShadow;
            stage.Add(this);
        }
    }

    private bool LiesBelowKeeper() => material.Shading != Shading.Unlit && Owner.FindAbove<ShadowKeeper>() is not null;
}
