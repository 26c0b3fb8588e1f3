namespace Ruvelle.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. The mixer glides to a new value, so it may jump.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Whether <see cref="Clip"/> is under way; one-shots don't count.</summary>
    public bool IsPlaying => World.Current.Audio.IsPlaying(this);

    internal LowPassFilter? Filter { get; set; }

    /// <summary>Goes on from where it was paused, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is not null && IsRunning)
            World.Current.Audio.Play(this, Clip);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            World.Current.Audio.PlayOneShot(this, clip, volume);
    }

    public void Pause() => World.Current.Audio.Pause(this);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop() => World.Current.Audio.Stop(this);

    protected override void OnDisabled() => Stop();
}
