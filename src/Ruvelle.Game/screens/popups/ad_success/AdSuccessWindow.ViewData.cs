using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class AdSuccessWindow
{
    /// <summary>What a watched ad has earned.</summary>
    /// <param name="Target">The upgrade line, as a number; 0 for energy.</param>
    public readonly record struct ViewData(AdSuccessType Type, int Target) : IViewData;
}
