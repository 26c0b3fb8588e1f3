namespace Ruvelle.Engine.Physics;

/// <summary>
/// A component beside a solid collider, or beside the body that owns one. It is told even while it is disabled.
/// </summary>
public interface IContactListener
{
    /// <summary>The collider began to touch <paramref name="other"/> in this physics step.</summary>
    void OnContactBegan(Collider other);
}
