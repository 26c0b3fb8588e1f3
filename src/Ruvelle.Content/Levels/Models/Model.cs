using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Levels;

/// <summary>A piece of scenery. It stands on y = 0 with its front towards -z.</summary>
internal sealed record Model(string Name, Shape Shape)
{
    public Mesh Mesh { get; } = Shape.Build(Name);

    /// <summary>A few triangles that stand in for it from afar.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>Metres from the camera at which <see cref="FarMesh"/> takes over.</summary>
    public float FarDistance { get; init; } = 72;

    /// <summary>In metres.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public ShadowMode Shadow { get; init; } = ShadowMode.On;

    /// <summary>The radius, in metres, within which the ground is levelled for it and nothing grows.</summary>
    public float Yard { get; init; }

    /// <summary>Makes whatever moves on it: sails, a wheel.</summary>
    public Func<SceneObject>? MovingPart { get; init; }

    /// <summary>Too small to throw a shadow or to be seen from afar.</summary>
    public static Model Small(string name, Shape shape, float drawDistance = 90) =>
        new(name, shape) { DrawDistance = drawDistance, Shadow = ShadowMode.Off };

    /// <summary>A model that is nothing but its moving part.</summary>
    public static Model Moving(string name, Func<SceneObject> part) => new(name, Shapes.Group()) { MovingPart = part };
}
