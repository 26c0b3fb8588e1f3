using Ruvelle.Engine.Audio;

namespace Ruvelle.Game.Platform;

/// <summary>A looping sound that counts its starts and fades out with the last stop. Fades run in game time.</summary>
public sealed class LoopableAudioSource : Component
{
    private const float FadeOutSeconds = 1;

    private AudioSource audioSource = null!;
    private int counter;

    /// <summary>Raised by every start and stop; a fade ends when it sees that a later one has taken over.</summary>
    private int turn;

    private bool muted;
    private bool silenced;

    public float DefaultVolume { get; private set; }

    public LoopableAudioType Type { get; private set; }

    /// <summary>Whether some start has not been matched by a stop.</summary>
    public bool IsHeld => counter > 0;

    public void Setup(LoopableAudioType type, float defaultVolume)
    {
        audioSource = Owner.Get<AudioSource>();
        audioSource.Loop = true;
        Type = type;
        DefaultVolume = defaultVolume;
    }

    public LoopableAudioType GetAudioType() => Type;

    /// <summary>Hands over the clip once it has loaded; starts and stops made meanwhile have been counted.</summary>
    public void SetClip(AudioClip clip)
    {
        audioSource.Clip = clip;
        if (IsHeld)
            audioSource.Play();
    }

    public void StartLoop()
    {
        turn++;
        counter++;
        audioSource.Volume = DefaultVolume;
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    public async Job FadeInLoop(float duration)
    {
        var ownTurn = ++turn;
        counter++;
        audioSource.Volume = 0;
        audioSource.Play();
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            audioSource.Volume = elapsed / duration * DefaultVolume;
            await Wait.NextFrame(DestroyToken);
            if (turn != ownTurn)
                return;
        }

        audioSource.Volume = DefaultVolume;
    }

    /// <summary>
    /// Gives up one start, or with <paramref name="forceInstant"/> all. The fade keeps to game time in any case.
    /// </summary>
    public async Job Stop(bool forceInstant, bool ignoreTimeScale)
    {
        counter = forceInstant ? 0 : Math.Max(counter - 1, 0);
        if (IsHeld)
            return;

        var ownTurn = ++turn;
        for (var left = forceInstant ? 0 : FadeOutSeconds; left > 0; left -= Time.Delta)
        {
            // A loop that is still fading in, or already fading out, must not jump to full volume first.
            audioSource.Volume = MathF.Min(audioSource.Volume, left / FadeOutSeconds * DefaultVolume);
            await Wait.NextFrame(DestroyToken);
            if (turn != ownTurn)
                return;
        }

        audioSource.Stop();
    }

    public void SetPitch(float pitch) => audioSource.Pitch = pitch;

    public void SetMuted(bool isMuted)
    {
        muted = isMuted;
        audioSource.Muted = muted || silenced;
    }

    /// <summary>Follows the player's sound switch, which <see cref="SetMuted"/> cannot overrule.</summary>
    public void SetSilenced(bool isSilenced)
    {
        silenced = isSilenced;
        SetMuted(muted);
    }
}
