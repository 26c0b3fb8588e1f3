using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>The gate at the end of the chapter. The car bursts a growing hole into it where it goes through.</summary>
public sealed class FinishLineHandler : Component, IInjectable, ITriggerListener
{
    /// <summary>Moved to where the car went through, for the finish camera.</summary>
    public required SceneObject finishTargetTransform;

    public required BoxCollider finishTrigger;

    /// <summary>Draws the sheet that gets the hole.</summary>
    public required Renderer targetRenderer;

    /// <summary>Thrown where the car went through, at a finish only: a wreck that slides through gets no celebration.</summary>
    public ImpactBurst? celebration;

    /// <summary>Seconds that the hole grows.</summary>
    public float radiusDuration = 1;

    /// <summary>In metres.</summary>
    public float maxRadius = 20;

    [Inject] private readonly IPublisher<ChapterFinishedSignal> chapterFinishedSignal = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;
    [Inject] private readonly ISubscriber<LevelFinishedSignal> levelFinishedSubscriber = null!;
    [Inject] private readonly AudioService audioService = null!;

    private readonly DisposableBag bag = new();
    private bool triggered;
    private bool runSettled;
    private Tween? radiusTween;

    private Vector3 LowCorner => finishTrigger.centre - finishTrigger.size / 2;

    public void OnTriggerEntered(Collider other)
    {
        if (triggered || runSettled || other.Owner.Layer != Layers.CarBody)
            return;

        triggered = true;
        audioService.PlayFinishLine();
        celebration?.Burst(other);
        var hitPosition = GetNormalizedHitPosition(other);
        SetCutoutPosition(hitPosition);
        SetFinishTargetPosition(hitPosition);
        AnimateRadius();
        chapterFinishedSignal.Publish(new(finishTargetTransform));
    }

    // A wreck can slide through after its run was settled by the crash. That finishes nothing, so the gate stays quiet
    // and armed for a later run.
    protected override void FirstUpdate()
    {
        launchedSubscriber.Subscribe(_ => runSettled = false).AddTo(bag);
        levelFinishedSubscriber.Subscribe(_ => runSettled = true).AddTo(bag);
    }

    protected override void OnDestroyed() => bag.Dispose();

    /// <summary>From (0, 0) at the gate's bottom left to (1, 1) at its top right.</summary>
    private Vector2 GetNormalizedHitPosition(Collider other)
    {
        var (point, size) = (finishTrigger.Owner.PointToLocal(other.BoundsCentre) - LowCorner, finishTrigger.size);
        return new Vector2(Scalar.InverseLerp(0, size.X, point.X), Scalar.InverseLerp(0, size.Y, point.Y));
    }

    private void SetCutoutPosition(Vector2 normalizedPos) =>
        targetRenderer.Overrides.Set(MaterialProperty.CutoutPosition, normalizedPos);

    private void SetFinishTargetPosition(Vector2 normalizedPos) => finishTargetTransform.Position =
        finishTrigger.Owner.PointToWorld(LowCorner + new Vector3(normalizedPos, 0.5f) * finishTrigger.size);

    private void AnimateRadius()
    {
        radiusTween?.Kill();
        radiusTween = Tween.Between(0, maxRadius, radiusDuration, SetRadius).WithEase(Ease.OutCubic).BoundTo(Owner);
    }

    private void SetRadius(float radius) => targetRenderer.Overrides.Set(MaterialProperty.CutoutRadius, radius);
}
