namespace Ruvelle.Engine.Physics;

/// <summary>A component beside a trigger collider. It is told even while it is disabled.</summary>
public interface ITriggerListener
{
    /// <summary>A collider of a free body came into the trigger, or passed right through it, in this physics step.</summary>
    void OnTriggerEntered(Collider other);
}
