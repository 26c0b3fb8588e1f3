using Ruvelle.Engine.Graphics;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Everything about a surface that two things must share to be drawn in one call.</summary>
internal readonly record struct Look(Shading Shading, Blending Blending, bool TwoSided = false, Texture? Texture = null)
{
    public Vector2 TextureOffset { get; init; }

    /// <summary>The middle of a cut-out in the mesh's x and y, and its radius.</summary>
    public Vector3 Hole { get; init; }

    /// <summary>Whether each quad is a soft disc.</summary>
    public bool IsDisc { get; init; }

    /// <summary>Whether a negative scale has turned its triangles round.</summary>
    public bool IsMirrored { get; init; }

    public bool TakesShadows { get; init; }

    public bool IsOpaque => Blending == Blending.Opaque;

    public static Look Of(Renderer renderer, Mesh? mesh = null)
    {
        var material = renderer.material;
        var look = new Look(material.Shading, material.Blending, material.TwoSided, material.Texture)
        {
            TextureOffset = renderer.Property(MaterialProperty.TextureOffset).AsVector2(),
        };
        if (mesh is null || renderer.Property(MaterialProperty.CutoutRadius).X is not (> 0 and var radius))
            return look;

        var middle = mesh.Bounds.Min + mesh.Bounds.Size * renderer.Property(MaterialProperty.CutoutPosition).AsVector3();
        return look with { Hole = middle with { Z = radius } };
    }

    /// <summary>What multiplies the colours of the renderer's vertices.</summary>
    public static Vector4 TintOf(Renderer renderer) =>
        renderer.Property(MaterialProperty.Color, Vector4.One)
        * new Vector4(Vector3.One, renderer.Property(MaterialProperty.Intensity, Vector4.One).X);
}
