using System.Collections.Concurrent;
using Ruvelle.Engine.Audio;
using Ruvelle.Game.Platform;

namespace Ruvelle.Content.Sounds;

/// <summary>Every clip of the game: rendered into files by the bake, and found by address when the game runs.</summary>
public static class SoundBank
{
    /// <summary>Where the files lie, below the program.</summary>
    private const string Folder = "Data/audio";

    /// <summary>A song takes a few hundred megabytes while it is mixed.</summary>
    private const int BakingThreads = 2;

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

    public static void Register(AssetCatalog catalog)
    {
        foreach (var recipe in Recipes)
            catalog.Add(AudioService.AddressPrefix + recipe.Name, () => Open(recipe.Name));
    }

    /// <summary>The baked clip beside the program.</summary>
    public static AudioClip Open(string name) => Opened.GetOrAdd(PathOf(AppContext.BaseDirectory, name), ClipFile.Open);

    public static void Bake(string programFolder)
    {
        Directory.CreateDirectory(Path.Combine(programFolder, Folder));

        // Handed out one by one: in chunks, one thread would get all four songs.
        Parallel.ForEach(
            Partitioner.Create(Recipes, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = BakingThreads },
            recipe => File.WriteAllBytes(PathOf(programFolder, recipe.Name), ClipFile.Encode(recipe.Render())));
    }

    private static string PathOf(string programFolder, string name) =>
        Path.Combine(programFolder, Folder, name + ClipFile.Extension);
}
