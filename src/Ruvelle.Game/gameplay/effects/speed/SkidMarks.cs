using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>The mark and the smoke of one wheel while the car slides. It needs a trail and a particle system beside it.</summary>
public sealed class SkidMarks : Component
{
    /// <summary>Seconds in which the mark fades once the slide is over.</summary>
    private const float FadeTime = 2;

    public required TorvikVehicleController carController;

    /// <summary>The sideways speed, in m/s, above which the wheel skids.</summary>
    public float slideSpeed = 10;

    [Inject] private readonly ISubscriber<CarCrashedSignal> crashedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;

    private readonly DisposableBag bag = new();
    private Trail skidMark = null!;
    private ParticleSystem smoke = null!;
    private bool crashed;

    /// <summary>How far the mark has faded: it is gone at 1.</summary>
    private float fadeOutSpeed;

    protected override void OnCreated()
    {
        (skidMark, smoke) = (Owner.Get<Trail>(), Owner.Get<ParticleSystem>());
        skidMark.emitting = false;
        skidMark.startWidth = carController.skidWidth;
    }

    protected override void OnEnabled() => skidMark.Enabled = true;

    protected override void FirstUpdate()
    {
        crashedSubscriber.Subscribe(_ => OnCrashed()).AddTo(bag);
        resetSubscriber.Subscribe(_ => OnReset()).AddTo(bag);
    }

    protected override void FixedUpdate()
    {
        if (crashed)
            return;

        skidMark.emitting = MathF.Abs(carController.carVelocity.X) > slideSpeed && carController.grounded();
        fadeOutSpeed = skidMark.emitting ? 0 : fadeOutSpeed + Time.Step / FadeTime;
        skidMark.Overrides.Set(MaterialProperty.Color, Color.Black.WithAlpha(1 - Scalar.Clamp01(fadeOutSpeed)));
        if (fadeOutSpeed > 1)
            skidMark.Clear();

        if (skidMark.emitting)
            smoke.Play();
        else
            smoke.Stop();
    }

    protected override void OnDisabled() => skidMark.Enabled = false;

    protected override void OnDestroyed() => bag.Dispose();

    private void OnCrashed()
    {
        crashed = true;
        skidMark.emitting = false;
        skidMark.Clear();
        smoke.Stop();
    }

    private void OnReset()
    {
        crashed = false;
        skidMark.Clear();
    }
}
