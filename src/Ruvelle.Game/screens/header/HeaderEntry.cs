using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>What the entries of a header share: they can be lifted above a popup, and bounce as icons land on them.</summary>
public abstract class HeaderEntry : UiComponent
{
    public const string BounceClip = "Simple_UI_Bounce";
    public const string HighlightClip = "Simple_UI_Highlight";
    public const string ResetClip = "Simple_UI_Reset";

    /// <summary>Game seconds between two bounces.</summary>
    private const float TwitchInterval = 0.1f;

    /// <summary>Sorts by its own order while the entry is highlighted.</summary>
    public required Canvas canvas;

    /// <summary>Where flying icons land.</summary>
    public required UiRect target;

    public SceneObject? increasePanel;
    public Animator? anim;

    private int highlighted;
    private bool isTwitching;
    private float lastTwitch;

    public Action<PlayerCurrency>? OnClicked { get; set; }

    /// <summary>The empty currency until the entry has been set up.</summary>
    public abstract PlayerCurrency GetCurrency();

    /// <summary>Highlights nest: each true needs its own false.</summary>
    public void SetHighlight(bool state)
    {
        highlighted += state ? 1 : -1;
        UpdateSorting();
    }

    public void SetTwitch(bool state) => isTwitching = state;

    protected void UpdateSorting() => canvas.OverrideSorting = highlighted > 0;

    protected override void Update()
    {
        if (highlighted <= 0 || !isTwitching || !anim.Exists() || Time.Now - lastTwitch <= TwitchInterval)
            return;

        anim.Stop();
        anim.Play(BounceClip);
        lastTwitch = Time.Now;
    }
}
