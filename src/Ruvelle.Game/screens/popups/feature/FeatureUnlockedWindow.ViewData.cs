using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class FeatureUnlockedWindow
{
    /// <summary>The feature being announced.</summary>
    public readonly record struct ViewData(FeatureUnlockType Type, string Title) : IViewData;
}
