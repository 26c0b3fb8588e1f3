using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Odds and ends: calls that tell whether they had anything to act on, and the edges of a rectangle in pixels.</summary>
public static class RandomExtensions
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

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] GetCorners(this UiRect rectTransform) => rectTransform.WorldCorners();

    public static float MinX(this UiRect rectTransform) => Corner(rectTransform, Anchor.BottomLeft).X;

    public static float MinY(this UiRect rectTransform) => Corner(rectTransform, Anchor.BottomLeft).Y;

    public static float MaxX(this UiRect rectTransform) => Corner(rectTransform, Anchor.TopRight).X;

    public static float MaxY(this UiRect rectTransform) => Corner(rectTransform, Anchor.TopLeft).Y;

    private static Vector2 Corner(UiRect rect, Vector2 anchor) => Vector2.Transform(rect.Rect.PointAt(anchor), rect.ToScreen);
}
