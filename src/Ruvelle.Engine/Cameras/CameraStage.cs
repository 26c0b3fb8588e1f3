namespace Ruvelle.Engine.Cameras;

/// <summary>The steps in which a <see cref="VirtualCamera"/> works out its state, in order.</summary>
public enum CameraStage
{
    /// <summary>Where it stands.</summary>
    Body,

    /// <summary>Where it looks.</summary>
    Aim,

    /// <summary>Its lens.</summary>
    Finalize,
}
