using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>A pooled toast that stays for a while and goes away by itself.</summary>
public class AlertObject : PoolObject
{
    public const string AlertFadeAnim = "alert_fade_out";

    /// <summary>Seconds of game time that the alert stays.</summary>
    public float alertTime = 3;

    /// <summary>Seconds before the end at which it starts to fade.</summary>
    public float fadeTime = 0.317f;

    public Animator? anim;

    public virtual Job Setup(IAlertData data) => Job.Completed;

    /// <summary>Ends when the alert is back in its pool.</summary>
    public virtual Job ShowAlert()
    {
        Owner.TrySetActive(true);
        FadeAnimation().Forget();
        return ReturnAfterTime(alertTime);
    }

    public virtual Job AfterSetup() => Job.Completed;

    public async Job FadeAnimation()
    {
        if (alertTime > fadeTime)
            await CommonTasks.Delay(alertTime - fadeTime, GetToken());
        anim.TrySetTrigger(AlertFadeAnim);
    }
}

/// <summary>An alert that shows one kind of payload. Any other kind is a failure.</summary>
public abstract class AlertObject<TData> : AlertObject
    where TData : class, IAlertData
{
    public sealed override Job Setup(IAlertData data) => Setup((TData)data);

    public abstract Job Setup(TData data);
}
