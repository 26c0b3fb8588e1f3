namespace Ruvelle.Game.Gameplay;

/// <summary>The parts of a car that its controller uses when they are there.</summary>
public sealed class CommonParts : Component
{
    /// <summary>Switched on at the crash, for the wreck to tumble on.</summary>
    public SceneObject? crashCollider;

    /// <summary>Switched on at the crash.</summary>
    public SceneObject? crashParticles;

    public VehicleTerrainDetector? terrainDetector;

    /// <summary>Where the flag is planted when the run ends.</summary>
    public SceneObject? flagPosition;
}
