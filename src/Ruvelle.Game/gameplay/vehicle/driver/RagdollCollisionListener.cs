using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Tells the driver when his hips hit something.</summary>
public sealed class RagdollCollisionListener : Component, IContactListener
{
    private CarDriverAnimator? driver;

    public void Init(CarDriverAnimator driver) => this.driver = driver;

    public void OnContactBegan(Collider other) => driver?.OnRagdollHitGround();
}
