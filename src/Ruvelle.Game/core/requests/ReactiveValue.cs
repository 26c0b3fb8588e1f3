namespace Ruvelle.Game.Core;

/// <summary>A value that tells its observers when it changes. Subscribing does not deliver the current value.</summary>
public sealed class ReactiveValue<T> : IObservable<T>
{
    private readonly List<IObserver<T>> observers = [];
    private readonly List<IObserver<T>> observersBackup = [];
    private T _value = default!;

    public T Value
    {
        get => _value;
        set => Set(value);
    }

    public static implicit operator T(ReactiveValue<T> reactive) => reactive.Value;

    public void Set(T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(_value, newValue))
            return;
        _value = newValue;

        // An observer may set the value again, so each notification keeps to its own stretch of the backup.
        var (first, count) = (observersBackup.Count, observers.Count);
        observersBackup.AddRange(observers);
        try
        {
            for (var i = 0; i < count; i++)
                observersBackup[first + i].OnNext(newValue);
        }
        finally
        {
            observersBackup.RemoveRange(first, count);
        }
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (!observers.Contains(observer))
            observers.Add(observer);
        return new Unsubscriber(observers, observer);
    }

    private sealed class Unsubscriber(List<IObserver<T>> observers, IObserver<T> observer) : IDisposable
    {
        private readonly List<IObserver<T>> _observers = observers;
        private readonly IObserver<T> _observer = observer;

        public void Dispose() => _observers.Remove(_observer);
    }
}
