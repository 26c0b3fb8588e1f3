using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Ruvelle.Game.Core;

/// <summary>
/// Setters that views may call freely: they do nothing for a missing target, and skip a write that changes nothing.
/// </summary>
public static partial class UiExtensions
{
    public static void TrySetActive(this SceneObject? target, bool state)
    {
        if (target.Exists() && target.Active != state)
            target.Active = state;
    }

    public static void TrySetSceneObjectActive(this Component? component, bool state)
    {
        if (component.Exists())
            component.Owner.TrySetActive(state);
    }

    public static void TrySetEnabled(this Component? component, bool enabled)
    {
        if (component.Exists() && component.Enabled != enabled)
            component.Enabled = enabled;
    }

    /// <summary>
    /// Whether the animator is enabled on an active object. That is so from the first hook of an object that is being shown,
    /// whichever of its components comes first.
    /// </summary>
    public static bool IsInitialized([NotNullWhen(true)] this Animator? animator) =>
        animator.Exists() && animator is { Enabled: true, Owner.IsActiveInWorld: true };

    public static void TrySetBool(this Animator? animator, string parameter, bool value) =>
        Ready(animator)?.SetBool(parameter, value);

    public static void TrySetInteger(this Animator? animator, string parameter, int value) =>
        Ready(animator)?.SetInteger(parameter, value);

    public static void TrySetFloat(this Animator? animator, string parameter, float value) =>
        Ready(animator)?.SetFloat(parameter, value);

    public static void TrySetTrigger(this Animator? animator, string parameter) => Ready(animator)?.SetTrigger(parameter);

    public static void TryResetTrigger(this Animator? animator, string parameter) => Ready(animator)?.ResetTrigger(parameter);

    public static SceneObject? FindRecursive(this SceneObject self, string exactName) =>
        self.FindRecursive(part => part.Name == exactName);

    /// <summary>The first match below <paramref name="self"/>, depth first.</summary>
    public static SceneObject? FindRecursive(this SceneObject self, Func<SceneObject, bool> selector) =>
        self.Tree().Skip(1).FirstOrDefault(selector);

    /// <summary>From the root down, as "/A/B/C".</summary>
    public static string GetFullPath(this SceneObject self)
    {
        var path = PooledStringBuilder.GetInstance();
        AppendPath(self, path);
        return path.ToStringAndFree();
    }

    private static Animator? Ready(Animator? animator) => animator.IsInitialized() ? animator : null;

    private static StringBuilder AppendPath(SceneObject? part, StringBuilder path) =>
        part is null ? path : AppendPath(part.Parent, path).Append('/').Append(part.Name);
}
