/*
 * Builds scene objects that make a car look fast. It only sets them up: in all but the bare wind,
 * a gameplay component (SpeedLineHandler, RadialBlurSpeedController or SkidMarks) receives its
 * thresholds here and reacts to the car later. Lines combines Wind with a WingTrail for each tip,
 * while Blur and Skid stand alone. The objects come back without a parent, so the caller has to
 * place them in the scene.
 */
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Effects;

/// <summary>Wind streaks, wing trails, the blur at the edge of the picture, and skids.</summary>
internal static class SpeedEffects
{
    private static readonly Gradient InAndOut =
        new((0, Color.White.WithAlpha(0)), (0.35f, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Adds a new trail to each wing tip passed in, so a second call with the same tips would leave
    /// two on each. The trails stay on the tips; the returned object holds just the handler and the
    /// wind.
    /// </summary>
    public static SceneObject Lines(SceneObject[] wingTips)
    {
        var wind = Wind(Color.White.WithAlpha(0.7f));
        var handler = new SpeedLineHandler
        {
            particleSettings =
            [
                new ParticleSettings
                {
                    // The same instance that hangs below as a child. With Wind's lifetime of 0.4
                    // s, the top rate keeps 110 * 0.4 = 44 streaks alive, within its cap of 64.
                    particleSystem = wind.Get<ParticleSystem>(),
                    minSpeedToShow = 32,
                    startSpeedAtMin = 34,
                    startSpeedAtMax = 75,
                    rateAtMin = 14,
                    rateAtMax = 110,
                },
            ],
            speedLineTrails = Array.ConvertAll(wingTips, tip => tip.Add(WingTrail())),
            trailOffGround = 0.3f,
        };
        return new SceneObject("Speed lines") { Components = [handler], Children = [wind] };
    }

    /// <summary>Streaks that come from ahead in a wide tube, which leaves the car and the track clear.</summary>
    public static SceneObject Wind(Color color) => new("Wind")
    {
        LocalPosition = new Vector3(0, 1.8f, 13),
        LocalAngles = new Vector3(0, 180, 0),
        Components =
        [
            new ParticleSystem
            {
                followsOwner = true,
                rate = 90,
                maxParticles = 64,
                shape = EmitterShape.Ring((3.4f, 6)),
                lifetime = 0.4f,
                startSpeed = 80,
                startSize = (0.05f, 0.1f),
                stretch = 0.055f,
                colors = [color],
                colorOverLife = InAndOut,
            },
        ],
    };

    public static SceneObject Blur()
    {
        // The sharp middle takes in both the car and the track ahead of it.
        var feature = new RadialBlurRendererFeature { settings = { intensity = 0, center = new Vector2(0.5f, 0.44f) } };
        // Shares the feature instance with the returned object, so what it writes reaches the blur
        // that is drawn. Intensity starts at 0, which leaves the picture sharp until then.
        var controller = new RadialBlurSpeedController
        {
            blurFeature = feature,
            minSpeed = 110,
            maxSpeed = 380,
            maxIntensity = 0.5f,
            enableTunnelVision = true,
            sharpRadiusAtMinSpeed = 0.42f,
            sharpRadiusAtMaxSpeed = 0.33f,
        };
        return new SceneObject("Speed blur") { Components = [feature, controller] };
    }

    /// <summary>
    /// At most 55 * 0.42 = 23 puffs live at once, just under the cap of 24, so a higher rate or
    /// lifetime needs a higher cap too.
    /// </summary>
    public static SceneObject Skid(TorvikVehicleController car, Vector3 position) => new("Skid marks")
    {
        LocalPosition = position,
        LocalAngles = new Vector3(0, 180, 0),
        Components =
        [
            new Trail
            {
                liesFlat = true,
                lifetime = 2,
                spacing = 1,
                colors = new Gradient((0.5f, Color.White.WithAlpha(0.45f)), (1, Color.Clear)),
            },
            new ParticleSystem
            {
                playOnEnable = false,
                followsOwner = true,
                rate = 55,
                maxParticles = 24,
                shape = EmitterShape.Cone(18, radius: 0.1f),
                lifetime = (0.25f, 0.42f),
                startSpeed = (3.5f, 6),
                startSize = (0.35f, 0.6f),
                gravity = -0.9f,
                colors = [Color.White, Palette.Foam],
                sizeOverLife = Chunks.Billow,
            }.MadeOf(Chunks.Puff),

            // These cars grip so well that full steering slides them at only 3 to 5 m/s.
            new SkidMarks { carController = car, slideSpeed = 2.4f },
        ],
    };

    /// <summary>
    /// Starts switched off, for the handler to turn on. Its length is speed times lifetime: 50 m/s
    /// gives 50 * 0.16 = 8 m.
    /// </summary>
    private static Trail WingTrail() => new()
    {
        emitting = false,
        lifetime = 0.16f,
        startWidth = 0.04f,
        endWidth = 0.3f,
        colors = new Gradient((0, Color.White.WithAlpha(0.85f)), (1, Palette.NitroFlame.WithAlpha(0))),
    };
}
