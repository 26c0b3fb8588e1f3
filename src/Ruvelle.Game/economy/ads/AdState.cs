namespace Ruvelle.Game.Economy;

/// <summary>What the button of a rewarded placement can offer.</summary>
public enum AdState
{
    Available = 0,
    NotReady = 1,
    Inprogress = 2,
}
