/*
 * Draws one sheet with a sample of each basic shape, each under a different mix of bevel,
 * smoothing, gloss, glow, gradient or jitter. The samples are only described at first; their
 * meshes are built when the studio goes through the sequence. No game is needed.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Tools.Shots;

/// <summary>The modeller's sample card: the basic shapes, and the finishes they can have.</summary>
internal sealed class ShapeShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        (string Name, Shape Shape)[] samples =
        [
            ("Box", Box(2, 1.2f, 1.4f, bevel: 0.15f).Paint(Palette.Primary)),
            ("TaperedBox", TaperedBox(2, 1, 2, 1.4f, 1, bevel: 0.1f).Paint(Palette.Warning, gloss: 0.5f)),
            ("Cylinder", Cylinder(0.8f, 1.4f, bevel: 0.12f).Smooth(35).Paint(Palette.Coins, gloss: 0.8f)),
            ("Lathe", Lathe(10, (0.5f, 0), (0.9f, 0.8f), (0.3f, 1.6f), (0.5f, 1.9f)).Gradient(Palette.Offer, Palette.Coins)),
            ("Ball", Ball(1).Jitter(0.12f).Paint(Palette.Go).Mottle()),
            ("Torus", Torus(1, 0.35f, sides: 20, tubeSides: 10).Smooth().Paint(Palette.Panel, gloss: 1)),
            ("Extrude", Extrude(Outlines.Star(5, 1, 0.5f), 0.4f, bevel: 0.1f).Paint(Palette.Coins, glow: 0.5f)),
            ("Tube", Tube([new(0, 0, 0), new(0, 1, 0), new(0.5f, 1.6f, 0), new(1.4f, 1.8f, 0)], 0.3f, endRadius: 0.1f)
                .Paint(Palette.Gems)),
            ("Capsule", Capsule(0.5f, 2, sides: 16).Paint(Palette.Energy, gloss: 0.5f)),
        ];
        using var studio = shoot.OpenStudio();
        // Nine samples from one viewpoint fill a sheet of three by three, and at 1280x720 each
        // cell is 426 by 240 pixels. A tenth sample would make it four columns wide and shrink
        // them all.
        studio.Save("shapes", samples.Select(sample => Studio.Model(sample.Name, sample.Shape.Build())), Viewpoint.Front);
    }
}
