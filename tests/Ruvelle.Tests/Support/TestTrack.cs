using Ruvelle.Engine.Physics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

/// <summary>A bare stretch of ground that stands in for every level, so that a test meets only what it puts there.</summary>
public sealed record TestTrack
{
    private const float CellSize = 2;
    private static readonly Vector3 Corner = new(-120, 0, -40);
    private static readonly SurfaceType[] Surfaces = [.. Enum.GetValues<SurfaceType>().Skip(1)];

    /// <summary>Long, easy waves that begin once the sling is behind.</summary>
    public static Func<float, float> Rolling { get; } =
        z => Scalar.SmoothStep(15, 120, z) * (2.2f * MathF.Sin(z / 31) + 0.5f * MathF.Sin(z / 13));

    public float Length { get; init; } = 600;

    /// <summary>By distance down the track.</summary>
    public Func<float, float> Height { get; init; } = _ => 0;

    /// <summary>By distance down the track.</summary>
    public Func<float, SurfaceType> Surface { get; init; } = _ => SurfaceType.Grass;

    /// <summary>Built anew for each load, and injected.</summary>
    public Func<IEnumerable<SceneObject>> Things { get; init; } = () => [];

    /// <summary>Of both the sling and the car.</summary>
    public int Level { get; init; } = 1;

    /// <summary>When off, popups and alerts are asked for but never shown, so that nothing comes between two runs.</summary>
    public bool ShowsPopups { get; init; } = true;

    public TestGame Start(Action<PlayerData>? save = null) => Start(new HeadlessOptions { Save = save });

    public TestGame Start(HeadlessOptions options)
    {
        var game = TestGame.Create(OnThisTrack(options));
        if (!ShowsPopups)
        {
            game.RunUntil(() => LifetimeScope.Find<GameLifetimeScope>() is not null && game.Get<AlertWindow>().IsRunning);
            game.Get<UIHandler>().Dispose();
            game.Get<AlertWindow>().Remove();
        }

        game.RunUntilLoaded();
        return game;
    }

    private HeadlessOptions OnThisTrack(HeadlessOptions options) => options with
    {
        Save = save =>
        {
            save.Upgrades.Data[UpgradeType.Sling] = save.Upgrades.Data[UpgradeType.Car] = Level;
            options.Save?.Invoke(save);
        },
        Content = catalog =>
        {
            catalog.AddScene(SceneLoader.LevelAddress(1), Roots);
            catalog.AddScene(SceneLoader.LevelAddress(2), Roots);
            options.Content?.Invoke(catalog);
        },
    };

    private SceneObject[] Roots() => [Ground(), new(SceneLoader.InjectsRootName) { Active = false, Children = [.. Things()] }];

    private SceneObject Ground()
    {
        var layers = Surfaces.Select(surface => new TerrainLayer(surface.ToString(), Color.White)).ToList();
        var cells = new Vector2(-2 * Corner.X, Length - Corner.Z) / CellSize;
        var data = new TerrainData((int)cells.X, (int)cells.Y, new Vector2(CellSize), layers);
        for (var row = 0; row <= data.CellsZ; row++)
        {
            var z = Corner.Z + row * CellSize;
            var (height, layer) = (Height(z), Array.IndexOf(Surfaces, Surface(z)));
            for (var column = 0; column <= data.CellsX; column++)
            {
                data.SetHeight(column, row, height);
                data.SetWeight(column, row, layer, 1);
            }
        }

        return new SceneObject("Ground")
        {
            Layer = Layers.Ground,
            LocalPosition = Corner,
            Components = [new Terrain { data = data }, new TerrainCollider()],
        };
    }
}
