namespace Ruvelle.Game.Core;

/// <summary>Shows the object of one enum value and hides those of the others.</summary>
public class EnumSceneObjectMapper<TEnum> : EnumObjectMapper<TEnum, SceneObject>
    where TEnum : struct, Enum
{
    public virtual void ShowOnly(TEnum keyToShow)
    {
        // One object may stand for several keys; a later key must not hide it again.
        var shown = Get(keyToShow);
        foreach (var mapped in Lookup.Values)
            mapped.TrySetActive(mapped == shown);
    }
}
