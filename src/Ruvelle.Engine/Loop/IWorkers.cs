namespace Ruvelle.Engine.Loop;

/// <summary>Carries out slow work, such as writing a file, away from the frame. The work must not touch the world.</summary>
public interface IWorkers
{
    Task Run(Action work);
}
