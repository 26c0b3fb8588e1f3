namespace Ruvelle.Engine.Messaging;

/// <summary>Subscriptions that end together. An emptied bag can be filled again.</summary>
public sealed class DisposableBag : IDisposable
{
    private readonly List<IDisposable> items = [];

    public void Add(IDisposable item) => items.Add(item);

    public void Dispose()
    {
        foreach (var item in items)
            item.Dispose();
        items.Clear();
    }
}
