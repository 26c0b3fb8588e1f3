using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>The hints to pull the sling and to steer. It keeps its hint while it is hidden.</summary>
public sealed class GameTutorial : Component
{
    public const string SlingAnim = "slingshot_tutorial";
    public const string MovementAnim = "movement_tutorial";

    public required Animator animator;

    private bool slingTut;
    private bool movementTut;

    public enum TutorialState
    {
        None = 0,
        Sling = 1,
        Slide = 2,
    }

    public void SetState(TutorialState state)
    {
        slingTut = state == TutorialState.Sling;
        movementTut = state == TutorialState.Slide;
        SetAnimator();
    }

    public void SetAnimator()
    {
        animator.TrySetBool(SlingAnim, slingTut);
        animator.TrySetBool(MovementAnim, movementTut);
    }

    protected override void OnEnabled() => SetAnimator();
}
