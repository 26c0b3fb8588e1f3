namespace Ruvelle.Engine.Graphics;

/// <summary>Asked in every frame for the pass it wants over the screen camera's finished picture.</summary>
public interface IScreenEffect
{
    /// <summary>Nothing when there is nothing to do in this frame.</summary>
    RadialBlur? Pass { get; }
}
