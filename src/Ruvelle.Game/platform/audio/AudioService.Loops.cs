/*
 * Runs the looping sounds, with at most one LoopableAudioSource for each type. TryStartLoop reuses
 * the listed loop or creates one, and the loop itself counts its starts and stops, so each start
 * needs a stop unless the loop is stopped instantly. Stopped loops stay listed for the next start.
 * SetupCarLoop has to come before the wheels loop is started, since the clip is chosen when the
 * loop is made.
 */
using Ruvelle.Engine.Audio;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Platform;

public sealed partial class AudioService
{
    /// <summary>
    /// Pitch at a standstill and at top speed; half speed, forwards or in reverse, gives 0.3 + 0.5
    /// * 2.1 = 1.35.
    /// </summary>
    public const float EngineMinPitch = 0.3f;
    public const float EngineMaxPitch = 2.4f;

    private readonly List<LoopableAudioSource> loopableAudioSources = [];
    private CarSoundProfile currentCarSoundProfile;

    /// <summary>Drops the wheels loop, so that the next one is made with the new car's sound.</summary>
    public void SetupCarLoop(CarSoundProfile profile)
    {
        currentCarSoundProfile = profile;
        if (GetLoopableAudioSource(LoopableAudioType.CarWheels) is not { } wheels)
            return;
        // Taken off the list before it is destroyed, so that no lookup returns a dead loop. Its
        // count of starts goes with it.
        loopableAudioSources.Remove(wheels);
        wheels.Owner.Destroy();
    }

    public void PlayCarLoop() => TryStartLoop(LoopableAudioType.CarWheels, fadeInDuration: 0.5f);

    public void StopCarLoop() => TryStopLoop(LoopableAudioType.CarWheels);

    public void PlayEngineLoop() => TryStartLoop(LoopableAudioType.CarEngine, fadeInDuration: 0.3f);

    public void StopEngineLoop()
    {
        TryStopLoop(LoopableAudioType.CarEngine);
        // The skid loop is started by UpdateSkidAudio and has no stop method of its own, so it
        // ends with the engine.
        TryStopLoop(LoopableAudioType.CarSkid);
    }

    public void StartAmbientLoop() => TryStartLoop(LoopableAudioType.ForestAmbient, fadeInDuration: 0.5f);

    /// <summary>
    /// Standby can begin several times before a launch, each time adding a start. An instant stop
    /// clears them all, where a counted one could leave the loop held.
    /// </summary>
    public void StopAmbientLoop() =>
        GetLoopableAudioSource(LoopableAudioType.ForestAmbient)?.Stop(forceInstant: true, ignoreTimeScale: true).Forget();

    /// <summary>Silences every loop at once, however many starts hold it.</summary>
    public void StopAllLoops()
    {
        foreach (var loop in loopableAudioSources)
            loop.Stop(forceInstant: true, ignoreTimeScale: true).Forget();
    }

    /// <param name="normalizedSpeed">The car's speed as a share of its top speed, in either direction.</param>
    public void UpdateEngineAudio(float normalizedSpeed) => GetLoopableAudioSource(LoopableAudioType.CarEngine)
        ?.SetPitch(Scalar.Lerp(EngineMinPitch, EngineMaxPitch, MathF.Abs(normalizedSpeed)));

    public void UpdateSkidAudio(bool skidding)
    {
        var skid = GetLoopableAudioSource(LoopableAudioType.CarSkid);
        skid?.SetMuted(!skidding);
        // Starts the loop only if nothing holds it, so repeated calls during a skid count once and
        // the single stop in StopEngineLoop is enough. Between skids it runs on muted.
        if (skidding && skid is not { IsHeld: true })
            TryStartLoop(LoopableAudioType.CarSkid, fadeInDuration: 0);
    }

    public void TryStartLoop(LoopableAudioType type, float fadeInDuration)
    {
        if (GetLoopableAudioSource(type) is { } loop)
            StartLoop(loop, fadeInDuration);
        else
            TryCreateAndPlayLoopable(type, fadeInDuration).Forget();
    }

    public void TryStopLoop(LoopableAudioType type) =>
        GetLoopableAudioSource(type)?.Stop(forceInstant: false, ignoreTimeScale: true).Forget();

    /// <summary>
    /// Null until a start has created the loop, and for the wheels again after SetupCarLoop;
    /// callers treat that as nothing to do.
    /// </summary>
    public LoopableAudioSource? GetLoopableAudioSource(LoopableAudioType type)
    {
        foreach (var loop in loopableAudioSources)
        {
            if (loop.GetAudioType() == type)
                return loop;
        }

        return null;
    }

    /// <summary>
    /// The guarded wheels case must stay above the plain one, which matches every profile. A new
    /// loop type needs a case here to get its clip.
    /// </summary>
    public string GetLoopableClipPath(LoopableAudioType type) => type switch
    {
        LoopableAudioType.CarWheels when currentCarSoundProfile == CarSoundProfile.MetalDiscs => "scraping_rims_loop",
        LoopableAudioType.CarWheels => "normal_wheels_loop",
        LoopableAudioType.ForestAmbient => "forest_ambient_loop",
        LoopableAudioType.CarEngine => "engine_loop",
        LoopableAudioType.CarSkid => "skid_loop",
        _ => "",
    };

    public static float GetLoopableDefaultVolume(LoopableAudioType type) => type switch
    {
        LoopableAudioType.CarWheels or LoopableAudioType.CarEngine => 1,
        LoopableAudioType.CarSkid => 0.5f,
        _ => 0.4f,
    };

    /// <summary>
    /// Either way counts as one start. A fade begins from zero volume even if the loop is already
    /// held.
    /// </summary>
    private static void StartLoop(LoopableAudioSource loop, float fadeInDuration)
    {
        if (fadeInDuration > 0)
            loop.FadeInLoop(fadeInDuration).Forget();
        else
            loop.StartLoop();
    }

    private async Job TryCreateAndPlayLoopable(LoopableAudioType type, float fadeInDuration)
    {
        // With sound off the start is not counted and no loop is made. Loops that already exist
        // are silenced by ToggleSound instead.
        if (!IsSoundOn)
            return;

        // Listed before its clip has loaded, so that starts and stops made meanwhile find this loop.
        var loop = new LoopableAudioSource();
        loopableParent.AddChild(new SceneObject($"Loopable_{type}") { Components = [new AudioSource(), loop] });
        // Setup fetches the AudioSource from the same scene object, so it must follow the creation
        // of both and come before the first start.
        loop.Setup(type, GetLoopableDefaultVolume(type));
        loopableAudioSources.Add(loop);
        StartLoop(loop, fadeInDuration);

        var name = GetLoopableClipPath(type);
        // SetClip plays only if the loop is still held, so a loop stopped during loading stays
        // quiet.
        if (await LoadClip(name) is { } clip)
            loop.SetClip(clip);
        else
            Log.Warning($"[AudioService] Failed to load loopable clip: {name}");
    }
}
