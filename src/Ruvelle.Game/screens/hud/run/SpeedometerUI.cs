using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>A dial that lays out its own scale, and remembers the top speed it has shown.</summary>
public sealed class SpeedometerUI : Component
{
    /// <summary>Seconds after a launch in which the speed is the sling's doing and does not count as a top speed.</summary>
    private const float LaunchGrace = 0.5f;

    public required Label currentAmountText;

    /// <summary>Points to the right when it is not turned.</summary>
    public required SceneObject needleTransform;

    /// <summary>Each points up when it is not turned. Those that the scale does not need are hidden.</summary>
    public required UiRect[] ticks;

    /// <inheritdoc cref="ticks"/>
    public required UiRect[] minorTicks;

    public required SpeedometerLabelUI[] labels;
    public required SceneObject nitroEffects;

    /// <summary>The speed between two labelled ticks.</summary>
    public int majorStep = 30;

    public int minorTicksBetweenMajors = 2;

    /// <summary>Where 0 lies, in degrees anticlockwise from the right.</summary>
    public float startAngle = -135;

    /// <summary>Where the maximum lies.</summary>
    public float endAngle = 135;

    public float tickRadius = 140;
    public float labelRadius = 115;

    private float currentSpeed;
    private float maxSpeed;
    private float achievedMaxSpeed;
    private double trackMaxSpeedAfter;

    public void Initialize(int max)
    {
        maxSpeed = max;
        var intervals = max / majorStep;
        LayOutTicks(ticks, intervals + 1, index => majorStep * index);
        LayOutTicks(minorTicks, intervals * minorTicksBetweenMajors, SpeedOfMinorTick);
        LayOutLabels(intervals + 1);
        SetSpeed(currentSpeed);
    }

    /// <summary>The dial stops at its maximum; the top speed does not.</summary>
    public void SetSpeed(float speed)
    {
        currentSpeed = Math.Clamp(speed, 0, maxSpeed);
        needleTransform.LocalAngles = Vectors.Forward * AngleOf(currentSpeed);
        currentAmountText.SetNumber(currentSpeed);
        if (speed > achievedMaxSpeed && Time.Now >= trackMaxSpeedAfter)
            achievedMaxSpeed = speed;
    }

    public int GetMaxAchievedSpeed() => (int)achievedMaxSpeed;

    public void ResetAchievedSpeed()
    {
        achievedMaxSpeed = 0;
        trackMaxSpeedAfter = Time.Now + LaunchGrace;
    }

    public void SetNitroAbility(bool usable) => nitroEffects.TrySetActive(usable);

    private void LayOutTicks(UiRect[] marks, int count, Func<int, float> speedOf)
    {
        foreach (var (index, mark) in marks.Index())
        {
            mark.Active = index < count;
            if (!mark.Active)
                continue;
            mark.AnchoredPosition = DirectionOf(speedOf(index)) * tickRadius;
            mark.LocalAngles = Vectors.Forward * (AngleOf(speedOf(index)) - 90);
        }
    }

    private void LayOutLabels(int count)
    {
        foreach (var (index, label) in labels.Index())
        {
            label.TrySetSceneObjectActive(index < count);
            if (index < count)
                label.Setup(majorStep * index, DirectionOf(majorStep * index) * labelRadius);
        }
    }

    private float SpeedOfMinorTick(int index)
    {
        var (major, minor) = Math.DivRem(index, minorTicksBetweenMajors);
        return majorStep * (major + (minor + 1f) / (minorTicksBetweenMajors + 1));
    }

    private float AngleOf(float speed) => Scalar.Lerp(startAngle, endAngle, Scalar.InverseLerp(0, maxSpeed, speed));

    private Vector2 DirectionOf(float speed)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(AngleOf(speed)));
        return new Vector2(cos, sin);
    }
}
