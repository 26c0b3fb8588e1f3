namespace Ruvelle.Game.Gameplay;

/// <summary>The car that is in place. Only the <see cref="CarSpawner"/> writes it.</summary>
public sealed class TorvikVehicleStore
{
    /// <summary>None before the first spawn, and for a moment after every reset.</summary>
    public TorvikVehicleController? Vehicle { get; internal set; }

    /// <summary>The car's upgrade tier; 0 before the first spawn.</summary>
    public int Tier { get; internal set; }
}
