using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One flying icon: it springs out, darts to its target, and goes back to its pool.</summary>
public sealed class FloatingAnimationCurrency : UiComponent, IPoolObject
{
    public const string ArrivalClip = "Arrival";

    // As shares of the flight: the icon is gone just after it has arrived.
    private const float ShrinkDelay = 0.6f;
    private const float ShrinkLength = 0.5f;

    public required Canvas canvas;
    public required Image image;

    /// <summary>Throws the sparks of the arrival, in its <see cref="ArrivalClip"/>.</summary>
    public Animator? ps;

    public required UiRect scaleRect;

    /// <summary>Seconds that the icon stays for its sparks.</summary>
    public float particleTime;

    /// <summary>How far the icons spread, in canvas units.</summary>
    public float circleRadius = 200;

    public float scaleUpValue = 1.6f;

    // Seconds.
    public float timeToBurstMin = 0.3f;
    public float timeToBurstMax = 0.6f;
    public float timeToTargetMin = 0.3f;
    public float timeToTargetMax = 0.4f;

    /// <summary>One icon's way, in screen pixels.</summary>
    /// <param name="Target">Goes before the target point, and is asked for its position when the icon sets off.</param>
    /// <param name="Override">Whether the icon's canvas sorts by its own order.</param>
    public sealed record ViewData(
        AssetReferenceAddress IconAddress,
        Vector2 StartScreenPosition,
        Vector2 SpreadScreenPosition,
        Vector2 TargetScreenPosition,
        SceneObject? Target,
        bool Override = false);

    public IAssetPool? Pool { get; set; }

    public bool IsInPool { get; set; }

    public void SetSprite(Sprite? sprite) => image.TrySetSprite(sprite);

    /// <summary>Ends at the arrival, or as cancelled when the icon is destroyed on its way.</summary>
    public Job TryAnimateMaterial(ViewData data) => IsDestroyed ? Job.Completed : AnimateMaterial(data, Owner.DestroyToken);

    /// <summary>Where a point of the 3D world shows in the icon's parent.</summary>
    public Vector2 GetLocalPointInFullscreenCanvas(Vector3 worldPosition) =>
        MainCameraRef.Main is { } camera && Owner.Parent is UiRect parent
        && parent.TryScreenToLocal(camera.WorldToScreen(worldPosition).AsVector2(), out var point)
            ? point
            : Vector2.Zero;

    public void OnTakenFromPool() => Owner.TrySetActive(true);

    public void OnReturnedToPool() => Owner.TrySetActive(false);

    public void OnDestroyedFromPool()
    {
        Pool = null;
        if (!IsDestroyed)
            Owner.Destroy();
    }

    private async Job AnimateMaterial(ViewData data, CancellationToken token)
    {
        Appear(data);
        await Burst(data.SpreadScreenPosition).WaitAsync(token);
        await Fly(data.Target.Exists() ? data.Target.Position : new Vector3(data.TargetScreenPosition, 0)).WaitAsync(token);
        ps?.Play(ArrivalClip);
        DelayReturn(token).Forget();
    }

    private void Appear(ViewData data)
    {
        ps?.Stop();
        scaleRect.KillTweens();
        scaleRect.LocalScale = Vector3.One;
        Owner.Position = new Vector3(data.StartScreenPosition, 0);
        Owner.TrySetActive(true);
        canvas.OverrideSorting = data.Override;
    }

    private Tween Burst(Vector2 around)
    {
        var seconds = Rng.Range(timeToBurstMin, timeToBurstMax);
        var point = around + Rng.InsideUnitCircle() * circleRadius * canvas.ScaleFactor;
        scaleRect.ScaleTo(scaleUpValue, seconds).WithEase(Ease.OutQuad);
        return Owner.MoveTo(new Vector3(point, 0), seconds).WithEase(Ease.OutBack);
    }

    private Tween Fly(Vector3 target)
    {
        var seconds = Rng.Range(timeToTargetMin, timeToTargetMax);
        scaleRect.ScaleTo(0, ShrinkLength * seconds).WithDelay(ShrinkDelay * seconds).WithEase(Ease.InQuad);
        return Owner.MoveTo(target, seconds).WithEase(Ease.InBack);
    }

    private async Job DelayReturn(CancellationToken token)
    {
        if (particleTime > 0)
            await CommonTasks.Delay(particleTime, token);
        Owner.TrySetActive(false);
        Pool?.Return(this);
    }
}
