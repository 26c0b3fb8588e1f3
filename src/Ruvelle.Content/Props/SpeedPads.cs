using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>A glowing belt of running chevrons, between lit bollards that show it from afar.</summary>
public static class SpeedPads
{
    private const float Width = 5;
    private const float Length = 8;
    private const float Thickness = 0.14f;
    private const int ChevronCount = 2;

    /// <summary>Modest, because the gains of a chapter's pads multiply: at 1.5 a middling car passes 200 m/s.</summary>
    private const float Gain = 1.2f;

    private static readonly Material Chevrons = Material.Unlit(Texture.Paint(128, 128, ChevronAt, repeats: true));

    private static readonly Mesh Belt = Sheet(Width - 0.6f, Length - 0.6f).Turn(pitch: 90).At(0, Thickness + 0.03f, 0)
        .Map(corner => corner with { Uv = corner.Uv * new Vector2(1, ChevronCount) }).Build("Belt");

    private static readonly Mesh Frame = Group(
        TaperedBox(Width + 1.6f, 0.6f, Length + 3, Width, Length).At(0, Thickness - 0.3f, 0).Paint(Palette.Night, gloss: 0.4f),
        Box(0.24f, 0.24f, Length, bevel: 0.06f).At(Width / 2 - 0.1f, Thickness, 0).Paint(Palette.BoostGlow, glow: 1).Mirrored(),
        Bollard().At(Width / 2 + 0.45f, 0, Length / 2 - 0.4f).Mirrored()).Build("Speed pad");

    public static SceneObject Pad() => new SceneObject("Speed pad")
    {
        Components =
        [
            new MeshRenderer(Frame),
            Triggers.OnGround(Width, height: 1.2f, Length),
            new SpeedModArea { velocityMultiplier = Gain },
        ],
        Children =
        [
            new SceneObject("Belt")
            {
                Components =
                [
                    new MeshRenderer(Belt) { material = Chevrons, shadowMode = ShadowMode.Off },
                    new UVscroll { scrollSpeedX = 0, scrollSpeedY = -2 },
                ],
            },
        ],
    }.AddBurst(carry: 0.95f, PropParticles.Sparks(Palette.BoostGlow, Color.White));

    /// <summary>A bright leading edge with a tail that dies away behind it.</summary>
    private static Color ChevronAt(Vector2 at)
    {
        var phase = (at.Y + MathF.Abs(at.X - 0.5f)) % 1;
        var tail = Color.Lerp(Palette.Primary.Darker(0.2f), Palette.Energy, phase * phase * 2);
        var edge = Scalar.SmoothStep(0.62f, 0.65f, phase) * Scalar.SmoothStep(1, 0.97f, phase);
        return Color.Lerp(tail, Palette.BoostGlow.Lighter(0.7f), edge);
    }

    /// <summary>Topped by three arrows that point up the track as the driver sees it.</summary>
    private static Shape Bollard()
    {
        var arrow = Extrude(Outlines.Of((-0.55f, 0), (-0.55f, 0.36f), (0, 0.78f), (0.55f, 0.36f), (0.55f, 0), (0, 0.42f)), 0.3f);
        return Extrude(Outlines.Rectangle(1.4f, 3.2f, 0.3f), 0.2f).At(0, 1.1f, 0).Paint(Palette.Night)
            + arrow.At(0, 0.5f, 0).Repeat(3, Vectors.Up * 0.6f).Paint(Palette.BoostGlow, glow: 1);
    }
}
