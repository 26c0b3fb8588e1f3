namespace Ruvelle.Game.Core;

/// <summary>Odds and ends for things that may be missing. Each tells whether it did anything.</summary>
public static partial class RandomExtensions
{
    public static bool TryInvoke(this Action? action)
    {
        action?.Invoke();
        return action is not null;
    }

    public static bool TryInvoke<T>(this Action<T>? action, T param)
    {
        action?.Invoke(param);
        return action is not null;
    }

    public static bool TryInvoke<T, T1>(this Action<T, T1>? action, T param, T1 param1)
    {
        action?.Invoke(param, param1);
        return action is not null;
    }

    public static bool Destroy(SceneObject? engineObject)
    {
        var existed = engineObject.Exists();
        engineObject?.Destroy();
        return existed;
    }
}
