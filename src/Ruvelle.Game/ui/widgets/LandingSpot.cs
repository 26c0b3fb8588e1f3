using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>A widget that icons fly to. It can be highlighted, and while it is, made to bounce as they land.</summary>
public abstract class LandingSpot : UiComponent
{
    public const string BounceClip = "Simple_UI_Bounce";

    /// <summary>Game seconds between two bounces.</summary>
    private const float TwitchInterval = 0.1f;

    /// <summary>Where flying icons land.</summary>
    public required UiRect target;

    public Animator? anim;

    private int highlighted;
    private bool isTwitching;
    private float lastTwitch;

    protected bool IsHighlighted => highlighted > 0;

    public UiRect GetTarget() => target;

    /// <summary>Highlights nest: each true needs its own false.</summary>
    public void SetHighlight(bool state)
    {
        highlighted += state ? 1 : -1;
        ShowHighlight();
    }

    public void SetTwitch(bool state) => isTwitching = state;

    protected abstract void ShowHighlight();

    protected override void Update()
    {
        if (!IsHighlighted || !isTwitching || !anim.Exists() || Time.Now - lastTwitch <= TwitchInterval)
            return;

        anim.Stop();
        anim.Play(BounceClip);
        lastTwitch = Time.Now;
    }
}
