using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;

namespace Ruvelle.Engine.Cameras;

/// <summary>Moves the real camera to the active <see cref="VirtualCamera"/>, blending when another takes over.</summary>
public sealed class CameraRig : Component
{
    public required Camera camera;

    public CameraBlend defaultBlend = new(0.8f);

    /// <summary>Views further apart than this many metres are cut between: a blend would race through the scenery.</summary>
    public float longestBlendDistance = 60;

    /// <summary>The least height of the camera over a terrain, in metres.</summary>
    public float groundClearance = 0.6f;

    private CameraState shown;
    private CameraState blendStart;
    private CameraBlend blend;
    private float blendElapsed;

    /// <summary>The camera that is being left, while it still moves; none when the blend starts from a still.</summary>
    private VirtualCamera? outgoing;

    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending => blendElapsed < blend.Seconds;

    internal void Film()
    {
        if (CameraDirector.Current.Newest is not { } incoming)
            return;

        if (incoming == ActiveCamera)
            incoming.Evaluate(Time.Delta);
        else
            TurnTo(incoming);

        shown = Blend(incoming.State);
        camera.Owner.SetPose(AboveGround(shown.Position), shown.Rotation);
        camera.fieldOfView = shown.FieldOfView;
        camera.farClip = shown.FarClip;
    }

    protected override void OnEnabled() => CameraDirector.Current.Rigs.Add(this);

    protected override void OnDisabled() => CameraDirector.Current.Rigs.Remove(this);

    private void TurnTo(VirtualCamera incoming)
    {
        outgoing = IsBlending ? null : ActiveCamera;
        blend = ActiveCamera is null ? CameraBlend.Cut : defaultBlend;
        blendStart = shown;
        blendElapsed = 0;

        ActiveCamera = incoming;
        incoming.Evaluate(deltaTime: -1);
        CameraDirector.Current.Announce(incoming);
    }

    private CameraState Blend(CameraState target)
    {
        blendElapsed += Time.Delta;
        if (IsBlending && outgoing.Exists())
        {
            outgoing.Evaluate(Time.Delta);
            blendStart = outgoing.State;
        }

        if (Vector3.Distance(blendStart.Position, target.Position) > longestBlendDistance)
            blend = CameraBlend.Cut;
        return IsBlending ? CameraState.Blend(blendStart, target, blend.Ease.Evaluate(blendElapsed / blend.Seconds)) : target;
    }

    private Vector3 AboveGround(Vector3 position)
    {
        for (var i = 0; i < Terrain.Active.Count; i++)
        {
            if (Terrain.Active[i].Covers(position))
                position.Y = MathF.Max(position.Y, Terrain.Active[i].HeightAt(position) + groundClearance);
        }

        return position;
    }
}
