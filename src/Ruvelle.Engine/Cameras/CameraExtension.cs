namespace Ruvelle.Engine.Cameras;

/// <summary>Has the last word on each stage of the <see cref="VirtualCamera"/> on the same object.</summary>
public abstract class CameraExtension : Component
{
    /// <param name="deltaTime">Negative in the camera's first frame, when it should take its place without easing in.</param>
    public abstract void PostPipelineStageCallback(
        VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime);
}
