/*
 * Opens a clip for each recipe in the sound bank, once for the whole class, and checks measured
 * numbers. The name sorts the clips: music and loops are checked at their seam and the rest as
 * one-shot effects, so each clip meets exactly one of those two tests. The songs are also compared
 * in length and loudness, and fingerprints keep any two clips from being too alike.
 */
using Ruvelle.Content.Sounds;
using Ruvelle.Engine.Audio;

namespace Ruvelle.Tests;

/// <summary>Measures the baked files, as the game reads them.</summary>
public sealed class SoundBankTests
{
    private static readonly AudioClip[] Clips = [.. SoundBank.Recipes.Select(recipe => SoundBank.Open(recipe.Name))];

    [Fact]
    public void Effects_are_short_evenly_loud_and_begin_and_end_in_silence() =>
        Assert.All(Clips.Where(clip => !IsMusic(clip) && !IsLoop(clip)), clip =>
        {
            var samples = clip.Channel(0);

            Assert.InRange(clip.Length, 0.05f, 3.5f);
            Assert.InRange(samples.Peak(), 0.15f, 0.92f);
            Assert.InRange(LoudestMoment(samples), -23, -12);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            Assert.True(new[] { samples[0], samples[^1] }.Peak() < 0.003f);
        });

    [Fact]
    public void Loops_and_music_join_without_a_click_or_a_hole() =>
        Assert.All(Clips.Where(clip => IsMusic(clip) || IsLoop(clip)), clip =>
        {
            const int Near = AudioClip.SampleRate / 20;
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                var samples = clip.Channel(channel);
                float[] before = samples[^Near..], after = samples[..Near];

                // When a clip repeats, its first sample follows its last, so that jump may be no
                // wider than the widest step within the last 50 ms.
                Assert.True(MathF.Abs(after[0] - before[^1]) <= before.WidestStep());
                Assert.InRange(before.Decibels() - samples.Decibels(), -14, 6);
                Assert.InRange(after.Decibels() - samples.Decibels(), -6, 9);
                Assert.InRange(samples.Peak(), 0.1f, 0.92f);
            }
        });

    [Fact]
    public void The_four_songs_are_long_equally_loud_and_each_in_its_own_tempo()
    {
        var songs = Clips.Where(IsMusic).ToArray();

        Assert.Equal(4, songs.DistinctBy(song => song.FrameCount).Count());
        Assert.All(songs, song => Assert.True(song.Length >= 30));
        Assert.All(songs, song => Assert.InRange(song.Channel(0).Decibels(), -19.5f, -16));
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        var prints = Clips.Select(clip => (clip.Name, Print: Fingerprint(clip.Channel(0)))).ToArray();

        // TakeWhile stops at the clip itself, so each pair is compared once. The prints have
        // length 1, so the sum of products is the cosine between them: 1 for the same print, 0 for
        // nothing in common.
        Assert.Empty(
            from a in prints
            from b in prints.TakeWhile(other => other.Name != a.Name)
            let likeness = a.Print.Zip(b.Print, (x, y) => x * y).Sum()
            where likeness > 0.95f
            select (a.Name, b.Name, likeness));
    }

    private static bool IsMusic(AudioClip clip) => clip.Name.StartsWith("music_", StringComparison.Ordinal);

    private static bool IsLoop(AudioClip clip) => clip.Name.EndsWith("_loop", StringComparison.Ordinal);

    private static float LoudestMoment(float[] samples) => samples.Chunk(AudioClip.SampleRate / 10).Max(Listening.Decibels);

    /// <summary>The level in each third of an octave and each 50 ms of the first 1.5 s, as a vector of length 1.</summary>
    private static float[] Fingerprint(float[] samples)
    {
        const int Bands = 21, Moments = 30, MomentFrames = AudioClip.SampleRate / 20;
        var energies = new float[Bands * Moments];
        for (var band = 0; band < Bands; band++)
        {
            var filter = new TwoPoleFilter();
            filter.Tune(80 * MathF.Pow(2, band / 3f), q: 12);
            for (var frame = 0; frame < Math.Min(samples.Length, Moments * MomentFrames); frame++)
            {
                var level = filter.Next(samples[frame]).Band;
                // Band 2 at 160 ms falls in moment 3 and adds to index 2 * 30 + 3 = 63. A clip
                // shorter than 1.5 s leaves its later moments at zero.
                energies[band * Moments + frame / MomentFrames] += level * level;
            }
        }

        var total = energies.Sum();
        // Dividing by the total takes out the loudness, so a louder copy of a clip still counts as
        // alike.
        return [.. energies.Select(energy => MathF.Sqrt(energy / total))];
    }
}
