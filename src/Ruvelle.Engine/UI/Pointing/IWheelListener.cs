namespace Ruvelle.Engine.UI;

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive to the right and upwards.</param>
    void OnWheel(Vector2 notches);
}
