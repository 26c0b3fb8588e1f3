using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class ProgressionBundleWindow
{
    /// <summary>A cleared chapter's bundle, and the address of the visual that presents it.</summary>
    public readonly record struct ViewData(string VisualKey, ProgressionBundleView.ViewData View) : IViewData;
}
