/*
 * Registers a template for the sling of every tier and builds its scene tree on demand. Register
 * ties each address to Build, which hangs the meshes of a SlingModel on a footing, a fork and four
 * straps. From then on SlingRig moves those straps between the prongs and the three pouch points.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Slings;

/// <summary>The sling of every tier. Its origin is on the ground under the waiting car.</summary>
public static class SlingCatalog
{
    /// <summary>Where the pouch hangs until it has a car to hold.</summary>
    private static readonly Vector3 PouchEnd = new(0.75f, 0.7f, -1.5f);

    /// <summary>
    /// The position is the tier less one, so the order matters. Lazy runs a factory at the first
    /// use of its Value and keeps the result, so later builds share the meshes.
    /// </summary>
    private static readonly Lazy<SlingModel>[] Models =
    [
        new(WoodenSlings.TwigTwanger),
        new(WoodenSlings.PlankPrank),
        new(WoodenSlings.TimberTosser),
        new(MetalSlings.PipeDream),
        new(MetalSlings.IronFlinger),
        new(MetalSlings.SteelSkyhurler),
    ];

    public static int Tiers => Models.Length;

    public static void Register(AssetCatalog catalog)
    {
        // Addresses count from 1: the model at index 0 belongs to tier 1.
        foreach (var (index, model) in Models.Index())
            catalog.AddTemplate(Slingshot.AddressOf(index + 1), () => Build(model.Value));
    }

    private static SceneObject Build(SlingModel model)
    {
        var sling = new SceneObject("Sling");
        sling.CreateChild("Footing", SlingModel.Foot).Add(new MeshRenderer(model.Footing));
        var fork = sling.CreateChild("Fork", SlingModel.Foot);
        fork.Add(new MeshRenderer(model.Fork));

        var left = sling.CreateChild("Left", PouchEnd with { X = -PouchEnd.X });
        var center = sling.CreateChild("Center", PouchEnd with { X = 0 });
        var right = sling.CreateChild("Right", PouchEnd);
        sling.Add(new SlingshotRef { Left = left, Center = center, Right = right });
        // The last key is 1, so that the fork is left at its true height.
        sling.Add(Motions.Entrance(Track.Stretch(fork, Vectors.Up, (0, 0.4f), (0.18f, 1.2f), (0.34f, 0.92f), (0.5f, 1))));
        // The prongs hang under the fork and lean with it, while the straps hang under the sling
        // and are posed by the rig. Stretch is called at once so that the straps lie right before
        // the first LateUpdate.
        sling.Add(new SlingRig
        {
            fork = fork,
            pouch = center,
            give = model.Give,
            straps =
            [
                (Strap(model.Band), fork.CreateChild("Left prong", SlingModel.Prong with { X = -SlingModel.Prong.X }), left),
                (Strap(model.Band), fork.CreateChild("Right prong", SlingModel.Prong), right),
                (Strap(model.Pouch), center, left),
                (Strap(model.Pouch), center, right),
            ],
        }).Stretch();
        return sling;

        SceneObject Strap(Mesh mesh) => sling.AddChild(new SceneObject(mesh.Name) { Components = [new MeshRenderer(mesh)] });
    }
}
