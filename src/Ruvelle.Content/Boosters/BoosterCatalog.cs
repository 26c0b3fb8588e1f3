/*
 * Turns the tank models into templates that the asset catalog can build by address. Register runs
 * at startup and only stores factories; the first build of a tank makes its model, and later
 * builds share that model's mesh. Build gives every copy its own flames, which NitroBurner lights
 * and puts out.
 */
using Ruvelle.Content.Effects;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Boosters;

/// <summary>The nitro tanks. Their origin is their seat on the car's rear deck.</summary>
public static class BoosterCatalog
{
    /// <summary>
    /// The order sets the address: FizzyBottle, at index 0, is registered under AddressOf(1), and
    /// MoonShot under AddressOf(4). Moving an entry gives its address to another tank.
    /// </summary>
    private static readonly Lazy<TankModel>[] Models =
    [
        new(Tanks.FizzyBottle),
        new(Tanks.GasGuzzler),
        new(Tanks.DoubleTrouble),
        new(Tanks.MoonShot),
    ];

    public static int Count => Models.Length;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (index, model) in Models.Index())
            catalog.AddTemplate(BoostAbility.AddressOf(index + 1), () => Build(model.Value));
    }

    private static SceneObject Build(TankModel model)
    {
        // The flames start unlit. NitroBurner sits on the tank and not on this object, as it
        // switches this one on and off.
        var flames = new SceneObject("Flames")
        {
            Active = false,
            Children = [.. model.Nozzles.Select(Flame), SpeedEffects.Wind(Palette.NitroFlame.WithAlpha(0.8f))],
        };
        return new SceneObject("Tank")
        {
            Components = [new PoolObject(), new MeshRenderer(model.Mesh), new NitroBurner { flames = flames }],
            Children = [flames],
        };
    }

    private static SceneObject Flame(Vector3 nozzle)
    {
        // A flame is itself active, so that only its parent decides whether it shows. It takes the
        // rocket's rake of 10 degrees, and the half turn points it out behind the car.
        var flame = Jets.Nitro();
        (flame.Active, flame.LocalPosition, flame.LocalAngles) = (true, nozzle, new Vector3(TankModel.Rake, 180, 0));
        // The flame bursts from 0.3 of its size to 1.6, then settles at 1.
        flame.Add(Motions.Entrance(Track.Scale(flame, (0, 0.3f), (0.08f, 1.6f), (0.3f, 1))));
        return flame;
    }
}
