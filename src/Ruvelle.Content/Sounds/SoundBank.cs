using System.Collections.Concurrent;
using Ruvelle.Engine.Audio;
using Ruvelle.Game.Platform;

namespace Ruvelle.Content.Sounds;

/// <summary>Every clip of the game: rendered into files by the bake, and found by address when the game runs.</summary>
public static class SoundBank
{
    /// <summary>Where the files lie, within the folder of baked data.</summary>
    public const string Folder = "audio";

    /// <summary>Clips never change, so every app of the process shares them.</summary>
    private static readonly ConcurrentDictionary<string, AudioClip> Opened = new();

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        .. Songs.All,
        .. LoopRecipes.All,
        .. DrivingRecipes.All,
        .. ImpactRecipes.All,
        .. RewardRecipes.All,
        .. JingleRecipes.All,
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var recipe in Recipes)
            catalog.Add(AudioService.AddressPrefix + recipe.Name, () => Open(recipe.Name));
    }

    /// <summary>The baked clip beside the program.</summary>
    public static AudioClip Open(string name) =>
        Opened.GetOrAdd(PathOf(Path.Combine(AppContext.BaseDirectory, "Data"), name), ClipFile.Open);

    public static void Bake(string dataFolder)
    {
        Directory.CreateDirectory(Path.Combine(dataFolder, Folder));

        // Handed out one by one: in chunks, one thread would get all four songs.
        Parallel.ForEach(
            Partitioner.Create(Recipes, EnumerablePartitionerOptions.NoBuffering),
            recipe => File.WriteAllBytes(PathOf(dataFolder, recipe.Name), ClipFile.Encode(recipe.Render())));
    }

    private static string PathOf(string dataFolder, string name) => Path.Combine(dataFolder, Folder, name + ClipFile.Extension);
}
