using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Ruvelle.Engine.Graphics.Texture;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Draws the running world's 3D stage with the current GL context.</summary>
public sealed class WorldRenderer : IPhotographer, IDisposable
{
    /// <summary>How long a mesh or a texture stays with the driver after it was last needed.</summary>
    private const int FramesKept = 600;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    private readonly GL gl;
    private readonly uint frameUniforms;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuTexture groundDetail;
    private readonly ModelQueue queue;
    private readonly ModelPainter painter;
    private readonly GroundPass ground;
    private readonly SkyPass sky;
    private readonly ScreenPass screen;
    private SceneBuffers? screenBuffers;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        ResetState();
        frameUniforms = gl.GenBuffer();
        meshes = new(_ => new GpuMesh(gl), FramesKept);
        textures = new(_ => new GpuTexture(gl), FramesKept);
        groundDetail = GroundDetail.Create(gl);
        var hasNoGraphicsCard = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);
        var handover = new Handover(gl, isWanted: hasNoGraphicsCard);
        (queue, painter, ground) = (new(gl, meshes, textures), new(gl, textures, handover), new(gl, handover));
        (sky, screen) = (new(gl, meshes), new(gl));
        MayMultisample = !hasNoGraphicsCard;
    }

    /// <summary>
    /// Whether the screen may be multisampled. Off at first without a graphics card, where that more than doubles the work of
    /// a frame; the edge filter then stands in.
    /// </summary>
    public bool MayMultisample { get; set; }

    /// <summary>Fills the framebuffer with what the screen's camera sees, and leaves it bound.</summary>
    /// <returns>False when there is no camera, and so nothing was drawn.</returns>
    public bool Draw(uint framebuffer, int width, int height)
    {
        var stage = Stage.Current;
        if (stage.Camera is { } camera)
        {
            var view = new View(stage, camera, (float)width / height);
            ResetState();
            if (screenBuffers?.Suits(width, height, stage.Quality) != true)
                Refit(view, framebuffer, width, height);
            DrawScene(view, screenBuffers!);
            screen.Draw(screenBuffers!, WantedBlur(stage), framebuffer, width, height);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        ReleaseUnused();
        return stage.Camera is not null;
    }

    public Texture Photograph(Camera camera, int width, int height)
    {
        ResetState();
        var fullSize = Stage.Current.Quality with { RenderScale = 1 };
        using var buffers = new SceneBuffers(gl, width, height, fullSize, EdgeSmoothing.Multisample);
        using var target = new RenderTarget(gl, width, height, hasDepth: false);
        DrawScene(new View(Stage.Current, camera, (float)width / height), buffers);
        screen.Draw(buffers, blur: null, target.Framebuffer, width, height);
        return target.ReadBack();
    }

    public byte[] EncodePng(Texture picture) => Bitmaps.EncodePng(picture);

    public void Dispose()
    {
        screenBuffers?.Dispose();
        foreach (var part in new IDisposable[] { screen, sky, ground, painter, queue, groundDetail, textures, meshes })
            part.Dispose();
        gl.DeleteBuffer(frameUniforms);
    }

    private static RadialBlur? WantedBlur(Stage stage)
    {
        foreach (var effect in stage.ScreenEffects)
        {
            if (effect.Pass is { } blur)
                return blur;
        }

        return null;
    }

    // A driver finishes a shader only when it first draws with it. Left until then, the first lake, spark or blur of a run
    // would each stop it for a tenth of a second, so a new quality is rehearsed with all of them.
    private void Refit(in View view, uint framebuffer, int width, int height)
    {
        var isNewQuality = screenBuffers?.Quality != view.Quality;
        screenBuffers?.Dispose();
        var edges = view.Quality.Edges == EdgeSmoothing.Multisample && !MayMultisample
            ? EdgeSmoothing.Filter
            : view.Quality.Edges;
        screenBuffers = new SceneBuffers(gl, width, height, view.Quality, edges);
        if (!isNewQuality)
            return;

        queue.AddRehearsal();
        DrawScene(view, screenBuffers);
        screen.Draw(screenBuffers, default(RadialBlur), framebuffer, width, height);
    }

    private void DrawScene(in View view, SceneBuffers buffers)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, frameUniforms);
        gl.BufferData<FrameUniforms>(BufferTargetARB.UniformBuffer, [new FrameUniforms(view)], BufferUsageARB.StreamDraw);
        queue.Gather(view);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        DrawShadows(buffers.Shadows);

        Begin(buffers.Scene, view.Camera.background);
        buffers.Shadows.Picture.Bind(TextureSlot.ShadowMap);
        groundDetail.Bind(TextureSlot.GroundDetail);
        painter.Draw(queue.Opaque, view);
        if (view.Camera.subject is null)
            ground.Draw(view);
        gl.DepthMask(false);
        if (view.Camera.background is null)
            sky.Draw(view.Stage.Atmosphere);
        DrawBlended(view);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void DrawShadows(RenderTarget map)
    {
        map.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Whatever stands between the sun and the map's near side is flattened onto that side, not cut off.
        gl.Enable(EnableCap.DepthClamp);
        painter.DrawDepth(queue.Casters);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void Begin(RenderTarget scene, Color? background)
    {
        scene.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (background is not { } color)
            return;
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawBlended(in View view)
    {
        gl.Enable(EnableCap.Blend);
        // Tyre marks and highlights lie right on another surface, and have to win.
        gl.Enable(EnableCap.PolygonOffsetFill);
        painter.Draw(queue.Blended, view);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
    }

    private void ReleaseUnused()
    {
        meshes.EndFrame();
        queue.EndFrame();
        textures.EndFrame();
        ground.EndFrame();
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1, -4);
    }
}
