namespace Ruvelle.Game.Economy;

/// <summary>Whether the popup flow has opened the login calendar since the app started.</summary>
public enum DailyLoginState
{
    None = 0,
    Seen = 1,
}
