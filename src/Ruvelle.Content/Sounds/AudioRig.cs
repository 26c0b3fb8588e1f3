using Ruvelle.Engine.Audio;
using Ruvelle.Game.Platform;

namespace Ruvelle.Content.Sounds;

/// <summary>The audio service with its sources, as it hangs in the splash.</summary>
public static class AudioRig
{
    /// <summary>Low enough for every effect to stand out.</summary>
    private const float MusicVolume = 0.55f;

    public static SceneObject Build(out AudioService service) => new("Audio")
    {
        Children =
        [
            new SceneObject("Music") { Components = [new AudioSource { Loop = true, Volume = MusicVolume }.As(out var music)] },
            new SceneObject("Effects") { Components = [new AudioSource().As(out var effects)] },
            new SceneObject("Loops").As(out var loops),
        ],
        Components = [service = new AudioService { musicSource = music, sfxSource = effects, loopableParent = loops }],
    };
}
