namespace Ruvelle.Engine.Graphics;

/// <summary>The names of the values that drawing reads from a material.</summary>
public static class MaterialProperty
{
    /// <summary>Multiplies the surface's colour and alpha.</summary>
    public const string Color = "_Color";

    /// <summary>Multiplies the alpha; 1 when not set.</summary>
    public const string Intensity = "_Intensity";

    /// <summary>How far the texture is shifted, in its own widths and heights.</summary>
    public const string TextureOffset = "_MainTex";

    /// <summary>The middle of a round hole, from (0, 0) to (1, 1) across the x and y of the mesh's bounds.</summary>
    public const string CutoutPosition = "_Cutout_Position";

    /// <summary>The radius of that hole, in metres.</summary>
    public const string CutoutRadius = "_Cutout_Radius";

    /// <summary>How far the sky has turned, in degrees.</summary>
    public const string Rotation = "_Rotation";
}
