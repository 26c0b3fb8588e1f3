using Ruvelle.Engine.Audio;

namespace Ruvelle.Content.Sounds;

/// <summary>How to make the clip of a name. The bake renders it; the game only reads the result.</summary>
public sealed record SoundRecipe(string Name, Func<AudioClip> Render)
{
    /// <summary>The loudness of an effect, in decibels below full scale.</summary>
    private const float EffectLoudness = -16;

    /// <param name="softer">Decibels to take off a sound that is heard very often.</param>
    internal static SoundRecipe Effect(string name, Func<Wave> make, float softer = 0) =>
        new(name, () => Mastering.OneShot(name, make(), EffectLoudness - softer));

    /// <param name="softer">Decibels by which the loop lies under the effects.</param>
    internal static SoundRecipe Loop(string name, Func<Wave> make, float softer) =>
        new(name, () => Mastering.Loop(name, EffectLoudness - softer, make()));

    internal static SoundRecipe Track(string name, Song song) =>
        new(name, () => Mastering.Loop(name, EffectLoudness + 2, new Arrangement(song).Render()));
}
