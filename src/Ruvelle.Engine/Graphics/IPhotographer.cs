namespace Ruvelle.Engine.Graphics;

/// <summary>Takes pictures off screen. Only a host that can draw offers one.</summary>
public interface IPhotographer
{
    /// <summary>What the camera sees now, without the UI.</summary>
    Texture Photograph(Camera camera, int width, int height);

    byte[] EncodePng(Texture picture);
}
