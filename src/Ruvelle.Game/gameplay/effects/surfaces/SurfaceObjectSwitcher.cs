using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

/// <summary>The effects of one wheel, by the surface under it.</summary>
public sealed class SurfaceObjectSwitcher : EnumSceneObjectMapper<SurfaceType>
{
    /// <summary>Lets only that surface's effect emit. The others stay shown, so what they threw up finishes its flight.</summary>
    public override void ShowOnly(SurfaceType keyToShow)
    {
        var shown = Get(keyToShow);
        foreach (var effect in Lookup.Values)
        {
            effect.TrySetActive(true);
            effect?.Find<DirtFxController>()?.EmissionEnabled = effect == shown;
        }
    }
}
