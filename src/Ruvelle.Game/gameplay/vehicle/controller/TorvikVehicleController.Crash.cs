using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

// Telling a crash from a sudden loss of speed, and turning the car into a wreck.
public sealed partial class TorvikVehicleController
{
    private const int CrashHistorySize = 4;

    /// <summary>The forward speed, in m/s, below which no stop is a crash.</summary>
    private const float CrashSpeedThreshold = 30;

    /// <summary>Keeping less than this share of the speed over the history is a crash.</summary>
    private const float CrashVelocityLossRatio = 0.5f;

    /// <summary>Steps after the launch in which nothing is a crash.</summary>
    private const int CrashGraceFrames = 10;

    private const float WreckDamping = 0.5f;
    private const float WreckFriction = 0.8f;

    public bool isCrashed;

    [Inject] private readonly IPublisher<BreakCarPartSignal> breakCarPartPublisher = null!;
    [Inject] private readonly IPublisher<CarCrashedSignal> crashedPublisher = null!;

    private readonly float[] zVelocityHistory = new float[CrashHistorySize];
    private int crashHistoryIndex;
    private int crashFrameCount;
    private int crashGraceCounter;

    public bool IsCrashed => isCrashed;

    /// <summary>Hands the body over to plain physics for good.</summary>
    public void Crash()
    {
        isCrashed = true;
        carBody.UsesGravity = true;
        carBody.Locks = MotionLocks.None;
        carBody.AngularDamping = carBody.LinearDamping = WreckDamping;
        SetColliderFriction(WreckFriction);
        ShowWreck(true);
        speedLineHandler?.SetSpeed(0, offGround: 0);

        breakCarPartPublisher.Publish(new(BreakAll: true));
        crashedPublisher.Publish(new());
        SetInAir(false);
    }

    /// <summary>Replaces whatever immunity the car had left.</summary>
    public void GrantCrashImmunity(float seconds) => crashGraceCounter = Scalar.RoundToInt(seconds / Time.Step);

    private void UpdateCrashDetection()
    {
        if (crashGraceCounter > 0)
        {
            crashGraceCounter--;
            return;
        }

        zVelocityHistory[crashHistoryIndex] = carVelocity.Z;
        crashHistoryIndex = (crashHistoryIndex + 1) % CrashHistorySize;
        if (++crashFrameCount < CrashHistorySize)
            return;

        var oldest = zVelocityHistory[crashHistoryIndex];
        if (oldest >= CrashSpeedThreshold && carVelocity.Z < oldest * CrashVelocityLossRatio)
            Crash();
    }

    private void ShowWreck(bool shown)
    {
        commonParts?.crashCollider.TrySetActive(shown);
        commonParts?.crashParticles.TrySetActive(shown);
    }
}
