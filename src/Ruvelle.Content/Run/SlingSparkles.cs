using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Run;

/// <summary>The glitter that rises round the sling when it is upgraded.</summary>
public static class SlingSparkles
{
    /// <summary>For as long as a new sling is shown.</summary>
    public static SceneObject Swirl() => Sparkles("New sling", burst: 110, rate: 70);

    /// <summary>Once, for a level that keeps the sling.</summary>
    public static SceneObject Puff() => Sparkles("Sling level", burst: 45, rate: 0);

    private static SceneObject Sparkles(string name, int burst, float rate) => new(name)
    {
        Active = false,
        LocalAngles = new Vector3(-90, 0, 0),
        Components =
        [
            new ParticleSystem
            {
                looping = false,
                duration = 2,
                bursts = [(0, burst)],
                rate = rate,
                shape = EmitterShape.Ring((1.8f, 2.8f), flareDegrees: 8),
                lifetime = (0.5f, 1.1f),
                startSpeed = (3, 8),
                startSize = (0.05f, 0.11f),
                drag = 1.5f,
                stretch = 0.12f,
                colors = [Palette.Coins, Palette.Energy, Color.White],
            },
        ],
    };
}
