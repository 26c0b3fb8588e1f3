namespace Ruvelle.Game.UI;

/// <summary>A way to get at a window, whether or not it exists yet.</summary>
public interface IUIWindow<T>
    where T : Component
{
    Job<T?> GetAsync();
}
