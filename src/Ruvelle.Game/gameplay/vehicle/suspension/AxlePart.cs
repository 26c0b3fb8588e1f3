namespace Ruvelle.Game.Gameplay;

/// <summary>Marks an axle, which rises and tips to stay between its two wheels.</summary>
public sealed class AxlePart : Component
{
    /// <summary>0 is the front axle, anything else the rear one.</summary>
    public int id;

    public int Id => id;
}
