using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class ChapterPostgameWindow
{
    /// <summary>The chapter just completed, and what it paid.</summary>
    public readonly record struct ViewData(int Chapter, PlayerCurrency Reward) : IViewData;
}
