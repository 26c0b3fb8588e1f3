namespace Ruvelle.Game.Screens;

/// <summary>Holds the visual of one progression bundle at a time, loaded by its address.</summary>
public sealed class BundleVisualSlot(SceneObject container, Container resolver)
{
    private SceneObject? loadedVisualGo;
    private ProgressionBundleView? loadedView;
    private AssetHandle<Template>? visualHandle;
    private string? currentVisualKey;

    /// <summary>An address that loads nothing leaves the slot empty.</summary>
    public async Job Show(string visualKey, ProgressionBundleView.ViewData data)
    {
        if (visualKey != currentVisualKey || !loadedVisualGo.Exists())
            await Load(visualKey);
        if (loadedView.Exists())
            await loadedView.Setup(data);
    }

    public void Clear()
    {
        loadedVisualGo?.Destroy();
        visualHandle?.Release();
        (loadedVisualGo, loadedView, visualHandle, currentVisualKey) = (null, null, null, null);
    }

    private async Job Load(string visualKey)
    {
        Clear();
        currentVisualKey = visualKey;
        var load = visualHandle = World.Current.Assets.Load<Template>(visualKey);
        await load.Done;
        if (load.Failure is { } failure)
            Log.Exception(failure);

        // A handle that was released meanwhile belongs to a showing that has been cleared or replaced.
        if (load is not { IsValid: true, Result: { } template })
            return;

        loadedVisualGo = template.Instantiate(container, resolver);
        loadedView = loadedVisualGo.Find<ProgressionBundleView>();
    }
}
