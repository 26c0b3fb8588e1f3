namespace Ruvelle.Engine.Graphics;

/// <summary>What a world has on show in 3D, and the settings that it is drawn with.</summary>
public sealed class Stage
{
    private readonly List<Renderer> renderers = [];
    private readonly Atmosphere plainAtmosphere = new();

    public static Stage Current => World.Current.State<Stage>();

    /// <summary>Every running renderer, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>A renderer has started running, and is drawn from now on.</summary>
    public event Action<Renderer>? RendererAdded;

    /// <summary>
    /// A renderer has stopped running: it was disabled, its object put away, or destroyed. A mesh that comes to lie below a
    /// <see cref="ShadowKeeper"/>, or leaves one, is removed and added again as what it has become.
    /// </summary>
    public event Action<Renderer>? RendererRemoved;

    /// <summary>The camera that draws to the screen; the newest when there are several.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>The newest running sun.</summary>
    public Sun? Sun => Suns.Count > 0 ? Suns[^1] : null;

    /// <summary>The newest running atmosphere, or a plain one.</summary>
    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : plainAtmosphere;

    /// <summary>An index into <see cref="GraphicsQuality.Levels"/>: 0 is the highest.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, GraphicsQuality.Levels.Count - 1);
    }

    public GraphicsQuality Quality => GraphicsQuality.Levels[QualityLevel];

    /// <summary>Metres from the camera within which shadows are drawn at the highest quality.</summary>
    public float ShadowDistance { get; set; } = 70;

    /// <summary>The passes to run over the finished 3D picture, before the UI.</summary>
    public List<IScreenEffect> ScreenEffects { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Sun> Suns { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        RendererAdded?.Invoke(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
        RendererRemoved?.Invoke(renderer);
    }
}
