namespace Ruvelle.Game.Screens;

/// <summary>The badge of the login calendar.</summary>
public sealed class DailyLoginBadgeView : DailyBadgeView;
