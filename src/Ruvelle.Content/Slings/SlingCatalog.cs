using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Slings;

/// <summary>The sling of every tier. Its origin is on the ground under the waiting car.</summary>
public static class SlingCatalog
{
    public const int Tiers = 6;

    private static readonly Vector3 RightProng = new(2.2f, 1.3f, 0.8f);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var tier in Enumerable.Range(1, Tiers))
            catalog.AddTemplate(Slingshot.AddressOf(tier), Build);
    }

    private static SceneObject Build()
    {
        var posts = Rod(RightProng with { Y = 0 }, RightProng with { Y = 1.7f }, 0.18f).Paint(Palette.Offer).Mirrored();
        var sling = new SceneObject("Sling") { Components = [new MeshRenderer(posts.Build())] };
        var band = sling.Add(new SlingshotRef
        {
            Left = sling.CreateChild("Left"),
            Center = sling.CreateChild("Center"),
            Right = sling.CreateChild("Right"),
        });
        sling.Add(new Line { startWidth = 0.16f, material = Material.Transparent(), colors = new Gradient((0, Palette.Ink)) });
        sling.Add(new SlingBand { points = [Prong(-1), band.Left!, band.Center!, band.Right!, Prong(1)] });
        return sling;

        SceneObject Prong(int side) =>
            sling.AddChild(new SceneObject("Prong") { LocalPosition = RightProng with { X = side * RightProng.X } });
    }
}
