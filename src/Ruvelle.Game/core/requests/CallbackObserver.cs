namespace Ruvelle.Game.Core;

/// <summary>Lets a plain function observe a <see cref="ReactiveValue{T}"/>.</summary>
public sealed class CallbackObserver<T>(Action<T> callback) : IObserver<T>
{
    private readonly Action<T> _callback = callback;

    public void OnNext(T value) => _callback(value);

    public void OnError(Exception error) { }

    public void OnCompleted() { }
}
