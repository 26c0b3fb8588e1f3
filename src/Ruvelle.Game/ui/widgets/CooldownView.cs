using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Counts down to a moment on the wall clock, once a second.</summary>
public class CooldownView : UiComponent
{
    public required Label time;
    public TextFormatting formatting;

    /// <summary>Hides the object once the countdown has ended.</summary>
    public bool disableOnEnd;

    private long cooldownEnd;
    private bool hasEnded;
    private int lastSecond;
    private Action? onFinish;

    /// <param name="endTime">Unix seconds. With 0 or less the countdown is over from the start, and calls nobody.</param>
    /// <param name="onEnded">Called once, by the refresh that finds the time up.</param>
    public void Setup(long endTime, Action? onEnded = null)
    {
        cooldownEnd = endTime;
        onFinish = onEnded;
        hasEnded = endTime <= 0;
        SetTimer(DateTimeExtensions.UnixNow);
    }

    public virtual void SetTimer(long nowTimestamp)
    {
        time.Text = hasEnded ? "" : TimeSpan.FromSeconds(cooldownEnd - nowTimestamp).ToFormattedString(formatting);
        if (disableOnEnd)
            Owner.TrySetActive(!hasEnded);
    }

    public void SetCustomText(string text) => time.TrySetText(text);

    protected override void Update()
    {
        if (hasEnded || cooldownEnd == 0 || (int)Time.Now == lastSecond)
            return;

        lastSecond = (int)Time.Now;
        var now = DateTimeExtensions.UnixNow;
        hasEnded = now >= cooldownEnd;
        SetTimer(now);
        if (hasEnded)
            onFinish?.Invoke();
    }
}
