using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Engine.Scenes;

/// <summary>Small words for working with objects and components.</summary>
public static class SceneExtensions
{
    /// <summary>False for a missing reference and for one that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>Names a part in the middle of a nested initialiser, so that a later setting can refer to it.</summary>
    public static T As<T>(this T part, out T name)
        where T : IDestructible => name = part;
}
