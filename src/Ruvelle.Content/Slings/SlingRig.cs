namespace Ruvelle.Content.Slings;

/// <summary>Stretches the straps of the band between their points, and leans the fork after them.</summary>
internal sealed class SlingRig : Component
{
    /// <summary>Metres that a strap can be long before it gets thinner.</summary>
    private const float SlackLength = 2.8f;

    /// <summary>Metres behind the fork that the pouch lies when nobody pulls.</summary>
    private const float SlackPull = 0.5f;

    public required SceneObject fork;
    public required SceneObject pouch;

    /// <summary>Degrees for each metre of pull.</summary>
    public required float give;

    /// <summary>Each strap is a metre long along its z.</summary>
    public required (SceneObject Strap, SceneObject From, SceneObject To)[] straps;

    public void Stretch()
    {
        var pull = fork.LocalPosition.Z - pouch.LocalPosition.Z - SlackPull;
        fork.LocalAngles = Vectors.Right * (-give * MathF.Max(pull, 0));

        foreach (var (strap, from, to) in straps)
        {
            var span = to.Position - from.Position;
            var thickness = MathF.Sqrt(SlackLength / MathF.Max(span.Length(), SlackLength));
            strap.SetPose(from.Position, Rotations.Facing(span));
            strap.LocalScale = new Vector3(thickness, thickness, span.Length());
        }
    }

    protected override void LateUpdate() => Stretch();
}
