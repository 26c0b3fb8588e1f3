using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Turns the sky slowly, so that the clouds drift.</summary>
public sealed class SkyboxRotator : Component
{
    /// <summary>In degrees per second.</summary>
    public float rotationSpeed = 1;

    private float currentRotation;
    private Material? sky;

    public void ResetSkybox() => TurnTo(0);

    // A copy, because other scenes may share the material.
    protected override void FirstUpdate() => sky = Stage.Current.Atmosphere.sky = Stage.Current.Atmosphere.sky?.Copy();

    protected override void Update() => TurnTo(currentRotation + rotationSpeed * Time.Delta);

    protected override void OnDisabled() => ResetSkybox();

    private void TurnTo(float degrees)
    {
        currentRotation = degrees;
        sky?.Properties.Set(MaterialProperty.Rotation, degrees);
    }
}
