/*
 * Turns the looks in a draw list into GL state and a shader program. Draw and DrawDepth each give
 * DrawList.Flush a callback that takes a look and sets culling and, for visible surfaces, also the
 * program, its uniforms and the texture. Blending, depth state and the shadow map's binding are
 * left to the caller, so WorldRenderer sets them around these calls.
 */
using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Ruvelle.Engine.Graphics.Texture;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Draws lists of models, each with the cheapest shader that gives its look.</summary>
internal sealed class ModelPainter : IDisposable
{
    private static readonly Texture Blank = Texture.Paint(2, 2, _ => Color.White);

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly ShaderProgram caster, plain, disc, textured, water;
    private readonly ShadowedProgram shadowed, cutOut;
    /// <summary>
    /// Kept as fields so that a flush does not allocate a new delegate.
    /// </summary>
    private readonly Action<Look> prepareCaster, prepareSurface;
    private readonly Handover handover;
    private GraphicsQuality quality = GraphicsQuality.Levels[0];

    public ModelPainter(GL gl, GpuCache<Texture, GpuTexture> textures, Handover handover)
    {
        (this.gl, this.textures, this.handover) = (gl, textures, handover);
        (caster, water) = (new(gl, "caster"), new(gl, "water"));
        (plain, disc, textured) = (new(gl, "surface"), new(gl, "surface", "DISC"), new(gl, "surface", "TEXTURED"));
        (shadowed, cutOut) = (new(gl, "surface"), new(gl, "surface", "TEXTURED", "CUT_OUT"));
        (prepareCaster, prepareSurface) = (ChooseSides, PrepareSurface);
    }

    public void DrawDepth(DrawList list)
    {
        // Casters share one program, bound once here, so their callback only has to choose sides.
        caster.Use();
        list.Flush(prepareCaster, handover);
    }

    public void Draw(DrawList list, in View view)
    {
        // Stored before the flush, because ProgramFor reads it from inside the callback.
        quality = view.Quality;
        list.Flush(prepareSurface, handover);
    }

    /// <summary>A look for each shader.</summary>
    public static Look[] EveryKindOfLook() =>
    [
        new(Shading.Lit, Blending.Opaque),
        new(Shading.Lit, Blending.Opaque) { TakesShadows = true },
        new(Shading.Lit, Blending.Opaque, Texture: Blank),
        new(Shading.Water, Blending.Transparent),
        new(Shading.Unlit, Blending.Transparent),
        new(Shading.Unlit, Blending.Transparent) { IsDisc = true },
        new(Shading.Unlit, Blending.Transparent, Texture: Blank),
        new(Shading.Unlit, Blending.Transparent) { Hole = Vector3.One },
    ];

    public void Dispose()
    {
        // The texture cache and the handover came from outside and stay with their owner.
        foreach (var part in new IDisposable[] { caster, plain, disc, textured, water, shadowed, cutOut })
            part.Dispose();
    }

    private void ChooseSides(Look look)
    {
        // Mirroring reverses the winding of a triangle, so without this swap culling would drop
        // the outer sides.
        gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (look.TwoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }

    private void PrepareSurface(Look look)
    {
        ChooseSides(look);
        var program = ProgramFor(look).Use();
        program.Set("manner", new Vector3(
            look.Shading == Shading.Lit ? 1 : 0,
            look.Blending == Blending.Additive ? 1 : 0,
            look.Shading == Shading.Highlight ? 1 : 0));
        program.Set("textureOffset", look.TextureOffset);
        program.Set("hole", look.Hole);
        program.Set("leastAlpha", look.IsOpaque ? 0.5f : 0);
        // A look with a hole gets the textured cutOut program even without a picture, so something
        // has to be bound.
        var texture = look.Texture ?? Blank;
        textures[texture].Following(texture).Bind(TextureSlot.Picture);
    }

    /// <summary>
    /// The first match wins, so the order matters: an opaque textured look gets cutOut whether or
    /// not it takes shadows, and a texture outranks IsDisc.
    /// </summary>
    private ShaderProgram ProgramFor(in Look look) => look switch
    {
        { Shading: Shading.Water } => water,
        { Hole.Z: > 0 } or { Texture: not null, IsOpaque: true } => cutOut.For(quality),
        { Texture: not null } => textured,
        { IsDisc: true } => disc,
        { TakesShadows: true } => shadowed.For(quality),
        _ => plain,
    };
}
