namespace Ruvelle.Game.Screens;

/// <summary>The badge of the daily tasks.</summary>
public sealed class DailyTaskBadgeView : DailyBadgeView;
