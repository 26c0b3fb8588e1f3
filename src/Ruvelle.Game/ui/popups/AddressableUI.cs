namespace Ruvelle.Game.UI;

/// <summary>A window that is loaded and injected on its first use, and kept from then on.</summary>
public sealed class AddressableUI<T>(Container resolver, string key, SceneObject parent) : IUIWindow<T>
    where T : Component
{
    private bool _loading;
    private T? backing;

    /// <summary>A new window is inactive; one that was there already is brought to the front.</summary>
    public async Job<T?> GetAsync()
    {
        if (_loading)
            await Wait.While(IsLoading);
        else if (!backing.Exists())
            return backing = Create(await LoadTemplate());

        backing?.Owner.MoveToFront();
        return backing;
    }

    public bool IsOpen() => backing.Exists() && backing.Owner.IsActiveInWorld;

    public bool IsLoading() => _loading;

    private async Job<Template> LoadTemplate()
    {
        _loading = true;
        try
        {
            return await World.Current.Assets.Load<Template>(key);
        }
        finally
        {
            _loading = false;
        }
    }

    private T? Create(Template template)
    {
        var instance = template.Instantiate(parent, resolver);
        instance.Active = false;
        if (instance.TryFind<T>(out var window))
            return window;

        instance.Destroy();
        return null;
    }
}
