namespace Ruvelle.Engine.Loop;

/// <summary>A host's service that gives spare memory back to the system. It stops the frame, so it belongs to a load.</summary>
public interface IHousekeeper
{
    void TidyUp();
}
