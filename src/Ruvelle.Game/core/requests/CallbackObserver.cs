namespace Ruvelle.Game.Core;

/// <summary>Lets a plain function observe a <see cref="ReactiveValue{T}"/>.</summary>
public sealed class CallbackObserver<T>(Action<T> callback) : IObserver<T>
{
    public void OnNext(T value) => callback(value);

    public void OnError(Exception error) { }

    public void OnCompleted() { }
}
