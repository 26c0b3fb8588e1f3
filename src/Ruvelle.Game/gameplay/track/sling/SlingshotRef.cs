using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

/// <summary>The look of a sling, with the three points at which its band holds the car.</summary>
public sealed class SlingshotRef : PoolObject
{
    public SceneObject? Left;
    public SceneObject? Center;
    public SceneObject? Right;

    public bool HasBand => Left.Exists() && Center.Exists() && Right.Exists();

    /// <summary>Hooks the band onto the first three points, but never below the sling's own level.</summary>
    public void HookOnto(SceneObject[] hooks)
    {
        if (hooks is not [var left, var center, var right, ..])
            return;
        Hook(Left, left);
        Hook(Center, center);
        Hook(Right, right);
    }

    /// <summary>Lets the band fall where it is.</summary>
    public void Drop()
    {
        foreach (var point in (ReadOnlySpan<SceneObject?>)[Left, Center, Right])
            point?.LocalPosition = point.LocalPosition with { Y = 0 };
    }

    private static void Hook(SceneObject? point, SceneObject hook)
    {
        point?.Position = hook.Position;
        if (point?.LocalPosition.Y < 0)
            point.LocalPosition = point.LocalPosition with { Y = 0 };
    }
}
