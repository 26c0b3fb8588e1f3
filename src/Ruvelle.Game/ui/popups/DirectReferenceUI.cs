namespace Ruvelle.Game.UI;

/// <summary>A window that is already in the scene.</summary>
public sealed class DirectReferenceUI<T>(T window) : IUIWindow<T>
    where T : Component
{
    public Job<T?> GetAsync() => Job.From<T?>(window);
}
