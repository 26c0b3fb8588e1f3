namespace Ruvelle.Engine.UI;

/// <summary>A world's user interface: the screen and the canvases on it, laid out, searched and painted in their order.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];

    internal UiSystem() => SafeArea = new Rect(Vector2.Zero, ScreenSize);

    public event Action? Resized;

    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public Rect SafeArea { get; private set; }

    /// <summary>The roots of everything that is on the screen.</summary>
    public IEnumerable<ScreenCanvas> Roots => canvases.OfType<ScreenCanvas>();

    internal IFontMetrics Font { get; private set; } = new EstimatedFontMetrics();

    /// <summary>Sets all text with the widths of the font in which it is really drawn, instead of with estimates.</summary>
    public void UseFont(IFontMetrics font)
    {
        if (Font == font)
            return;
        Font = font;
        UpdateLayout();
    }

    /// <summary>Gives the screen a new size in pixels; all of it is safe unless a safe area is given.</summary>
    public void Resize(Vector2 size, Rect? safeArea = null)
    {
        ScreenSize = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? new Rect(Vector2.Zero, ScreenSize);
        Resized?.Invoke();
        UpdateLayout();
    }

    /// <summary>The topmost rectangle that takes the pointer at a screen pixel.</summary>
    public UiRect? HitAt(Vector2 point)
    {
        SortLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest.InLayer(layers[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Hands everything that can be seen to the painter, from back to front.</summary>
    public void Paint(IUiPainter painter)
    {
        SortLayers();
        foreach (var layer in layers)
            PaintPass.Run(layer, painter, new Rect(Vector2.Zero, ScreenSize));
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void UpdateLayout()
    {
        foreach (var canvas in canvases)
        {
            if (canvas is ScreenCanvas root)
                Log.Guard(root, static root => root.Refit());
        }
    }

    private void SortLayers()
    {
        // By insertion, which keeps canvases of the same order as they were enabled.
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.IsLayer || !canvas.IsShown)
                continue;
            var index = layers.Count;
            while (index > 0 && layers[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            layers.Insert(index, canvas);
        }
    }
}
