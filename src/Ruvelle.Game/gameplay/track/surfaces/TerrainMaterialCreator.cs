using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Gives a terrain a material of its own, until the first car on it brings the shared one.</summary>
public sealed class TerrainMaterialCreator : Component
{
    public required PhysicsMaterial physicsMaterial;
    public required TerrainCollider terrainCollider;

    protected override void OnCreated() => terrainCollider.Material = physicsMaterial.Copy();
}
