/*
 * Plays generated tones through the test world's mixer and measures what comes out. Every test
 * starts with one looping source at 100 hertz, which is not yet playing. Time passes in two ways:
 * world.Run moves playback on by frames alone, while Mixer.Listen and Mixer.Mix produce samples.
 */
using Ruvelle.Engine.Audio;

namespace Ruvelle.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly AudioSource source;

    public MixerTests() => source = world.Place(new AudioSource { Clip = Tone(hertz: 100), Loop = true });

    private Mixer Mixer => world.World.Audio;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Unheard_playback_follows_the_frames_and_fetches_no_samples()
    {
        // Reading the samples throws, so any fetch fails the test. Two seconds at double pitch
        // last one: 0.5 played, the pause left out, 0.95 still playing and 1.05 over.
        source.Clip = new AudioClip("two seconds", 1, 2 * AudioClip.SampleRate, () => throw new InvalidOperationException());
        (source.Loop, source.Pitch) = (false, 2);
        source.Play();
        world.Run(0.5f);
        source.Pause();
        world.Run(5);
        source.Play();

        world.Run(0.45f);
        Assert.True(source.IsPlaying);
        world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_hush_holds_a_clip_where_it_is_and_saves_up_no_one_shot()
    {
        source.Loop = false;
        source.Play();
        world.Run(0.5f);

        Mixer.IsHushed = true;
        source.PlayOneShot(Tone(200));
        world.Run(5);
        // The clip lasts a second and stands at 0.5 throughout the hush. Afterwards it alone is
        // audible, as the one-shot was dropped, and it ends between 0.95 and 1.05.
        Assert.Empty(Mixer.AudibleClips());

        Mixer.IsHushed = false;
        Assert.Single(Mixer.AudibleClips());
        world.Run(0.45f);
        Assert.True(source.IsPlaying);
        world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_add_up_and_a_pile_of_them_neither_clips_nor_ousts_the_loop()
    {
        source.PlayOneShot(Tone(100), volume: 0.5f);
        source.PlayOneShot(Tone(100), volume: 1);
        // Both tones start together, so their peaks meet: 0.5 * 0.5 + 0.5 * 1 = 0.75.
        Assert.Equal(0.75f, Mixer.Listen(0.1f).Peak(), tolerance: 0.01f);

        source.Play();
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Tone(100));

        // Simply added up, a hundred tones of 0.5 would come to 50, so something has to hold the
        // sum within 1.
        Assert.InRange(Mixer.Listen(0.5f).Peak(), 0.75f, 1);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pitch_changes_the_speed_of_a_loop_across_its_seam()
    {
        source.Pitch = 2.4f;
        source.Play();

        var heard = Mixer.Listen(2);

        // 100 hertz at a pitch of 2.4 gives 240 cycles a second, 480 in two. Rises through zero
        // are counted, and the first cycle starts at zero with nothing negative before it, so 479
        // will do.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 479, 480);
        Assert.True(heard.WidestStep() < 0.02f);
    }

    [Fact]
    public void No_change_to_a_playing_source_clicks()
    {
        // Ten and a quarter periods of the tone. The first change after Play thus comes at the
        // crest, where a sudden drop to a tenth of the volume would make a step of 0.45.
        const float ToTheCrest = 0.1025f;
        Action[] changes =
        [
            source.Play, () => source.Volume = 0.1f, () => source.Volume = 1, () => source.Muted = true,
            () => source.Muted = false, source.Pause, source.Play, source.Play, source.Stop,
        ];

        float[] heard = [.. changes.SelectMany(change =>
        {
            change();
            return Mixer.Listen(ToTheCrest);
        })];

        Assert.True(heard.WidestStep() < 0.015f);
        Assert.Equal(0, Mixer.Listen(0.1f).Peak());
    }

    /// <summary>
    /// 6400 hertz lies three octaves above 800, and a loss of 33 to 40 decibels there is roughly 12
    /// an octave. The other rows must pass almost untouched.
    /// </summary>
    [Theory]
    [InlineData(100, 800, -1, 1)]
    [InlineData(6400, 800, -40, -33)]
    [InlineData(6400, LowPassFilter.Open, -1, 1)]
    public void The_low_pass_takes_only_what_lies_above_its_cutoff(int hertz, float cutoff, float least, float most)
    {
        source.Clip = Tone(hertz);
        source.Play();
        var plain = Mixer.Listen(1).Decibels();

        source.Owner.Add(new LowPassFilter { Cutoff = cutoff });
        // This second is thrown away, so that the filter has settled before the measurement.
        Mixer.Listen(1);

        Assert.InRange(Mixer.Listen(1).Decibels() - plain, least, most);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var (buffer, clip) = (new float[1024], Tone(200));
        source.Owner.Add(new LowPassFilter { Cutoff = 800 });
        source.Play();
        source.PlayOneShot(clip);
        // The same calls run once beforehand, so that what they set up on first use is not
        // counted.
        Mixer.Mix(buffer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        source.PlayOneShot(clip);
        Mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_clip_file_keeps_the_sound_and_a_cut_one_is_refused()
    {
        var path = Path.Combine(world.World.DataFolder, "tone" + ClipFile.Extension);
        // The left channel is a tone. The right is a square wave at full scale that follows its
        // sign, a far harsher sound, and is allowed the larger error below.
        short[] samples =
            [.. Tone(440).Samples.ToArray().SelectMany(left => new[] { left, left > 0 ? short.MaxValue : short.MinValue })];
        var original = new AudioClip("tone", channels: 2, AudioClip.SampleRate, () => samples);
        var bytes = ClipFile.Encode(original);
        File.WriteAllBytes(path, bytes);

        var read = ClipFile.Open(path);

        Assert.True(read.Channel(0).Zip(original.Channel(0), (a, b) => a - b).ToArray().Peak() < 0.0002f);
        Assert.True(read.Channel(1).Zip(original.Channel(1), (a, b) => a - b).ToArray().Peak() < 0.01f);
        File.WriteAllBytes(path, bytes[..^1]);
        Assert.Throws<InvalidDataException>(() => ClipFile.Open(path));
    }

    /// <summary>One second at half of full scale.</summary>
    private static AudioClip Tone(int hertz) => new("tone", channels: 1, AudioClip.SampleRate, () =>
    [
        .. Enumerable.Range(0, AudioClip.SampleRate)
            .Select(frame => (short)(short.MaxValue / 2 * Math.Sin(Math.Tau * hertz * frame / AudioClip.SampleRate))),
    ]);
}
