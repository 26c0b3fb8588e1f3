/*
 * Gives each game event its sound effect. The public methods choose a clip name, volume and
 * cooldown and hand them to Play, which starts TryPlayClip and does not wait for it; the sound
 * switch and the cooldown are checked there. Crashes and lost wheels also share
 * collisionSoundEndTime: PlayCollision sets it and PlayWheelLost reads it, so a crash has to be
 * reported before the wheels it tears off.
 */
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Platform;

public sealed partial class AudioService
{
    /// <summary>Unscaled seconds from a booster upgrade to its sound, which goes with the new tank's arrival.</summary>
    private const float BoosterUpgradeDelay = 0.5f;

    /// <summary>
    /// The pick follows the array's length, so another grunt needs only its name here.
    /// </summary>
    private static readonly string[] DriverGrunts = ["driver_grunt1", "driver_grunt2", "driver_grunt3"];

    /// <summary>The unscaled time at which the last crash has died away.</summary>
    private float collisionSoundEndTime;

    public void PlayButtonClick() => Play("default_ui_click", volume: 0.7f);

    public void PlayLanding(float volume) => Play("landing", volume);

    public void PlayBoosterTankLost() => Play("booster_tank_lost", volume: 0.4f);

    public void PlayHoodOpen() => Play("hood_open", volume: 0.4f);

    public void PlayHoodLost() => Play("hood_lost", volume: 0.9f);

    /// <summary>
    /// Brushing several bushes within 0.3 seconds of game time gives one rustle.
    /// </summary>
    public void PlayBush() => Play("bush", cooldown: 0.3f);

    /// <summary>
    /// A null or empty key plays nothing. Cooldowns are kept by clip name, so obstacles with the
    /// same key hold each other back.
    /// </summary>
    public void PlayObstacleHit(string? soundKey, float volume, float cooldown) => Play(soundKey, volume, cooldown);

    public void PlayCollision() => PlayCollisionAndNoteItsEnd().Forget();

    /// <summary>Holds back during a crash, which tears off every wheel at once.</summary>
    public void PlayWheelLost()
    {
        // Both times are unscaled, because slow motion does not change the clip length that was
        // added to the crash's start.
        if (Time.UnscaledNow >= collisionSoundEndTime)
            Play("wheel_lost", volume: 0.4f, cooldown: 0.5f);
    }

    public void PlayUpgrade(UpgradeType type)
    {
        // An upgrade type without a case here makes no sound.
        switch (type)
        {
            case UpgradeType.Sling: Play("sling_upgrade"); break;
            case UpgradeType.Car: Play("car_upgrade"); break;
            case UpgradeType.Income: Play("income_upgrade"); break;
            case UpgradeType.Booster: PlayBoosterUpgradeDelayed().Forget(); break;
        }
    }

    public void PlayDriverGrunt() => Play(DriverGrunts[Rng.Range(0, DriverGrunts.Length)]);

    public void PlayDriverLastGrunt() => Play("driver_last_grunt");

    public void PlaySlingshotPull() => Play("pull");

    public void PlaySlingshotRelease() => Play("release");

    public void PlayDriveBoost() => Play("drive_boost");

    public void PlayJumpBoost() => Play("jump_boost");

    public void PlayExhaustFlames() => Play("exhaust_flames");

    /// <summary>
    /// Uses the same clip as PlayExhaustFlames, so a cooldown given to either would hold back both.
    /// </summary>
    public void PlayNitroExhaustFlames() => Play("exhaust_flames");

    public void PlayMoneyUp() => Play("money_up");

    public void PlayCoolAir() => Play("cool_air");

    public void PlayNiceAir() => Play("nice_air");

    public void PlayBigAir() => Play("big_air");

    public void PlayGigaAir() => Play("giga_air");

    public void PlayFinishLine() => Play("finish_line");

    public void PlayCarFinish() => Play("good_job");

    public void PlayBestScore() => Play("best_score");

    public void PlaySlingUpgradeSwirls() => Play("sling_upgrade_swirls");

    public void PlayCarUpgradeNewPart() => Play("car_upgrade_new_part");

    public void PlayMaxUpgrade() => Play("max_upgrade");

    public void PlayDailyHalfCompleted() => Play("daily_half_completed");

    public void PlayDailyCompleted() => Play("daily_completed");

    public void PlayDailyMedalsStash() => Play("daily_medals_stash");

    public void PlayDailyMedalsSuck() => Play("daily_medals_suck");

    public void PlayCoinStash() => Play("coin_stash");

    public void PlayCoinSuck() => Play("coin_suck");

    public void PlayGemsStash() => Play("gems_stash");

    public void PlayGemsSuck() => Play("gems_suck");

    public void PlayEnergyStash() => Play("energy_stash");

    public void PlayEnergySuck() => Play("energy_suck");

    public void PlayCoinSploosh() => Play("coin_sploosh");

    public void PlayChestOpenSeq() => Play("chest_open_seq");

    public void PlayRewardSuccessful() => Play("reward_successful");

    public void PlayPurchase() => Play("purchase");

    public void PlayHavingFun() => Play("having_fun");

    public void PlayRemoveAdsOffer() => Play("remove_ads_offer");

    public void PlayStartStrongOffer() => Play("start_strong_offer");

    public void Play2xBoosterOffer() => Play("2x_booster_offer");

    public void PlayMoreEnergy() => Play("more_energy");

    /// <summary>
    /// The name is the clip's address without AddressPrefix, so "landing" loads "audio/landing".
    /// With a cooldown of 0 nothing is noted, and the same effect may be played again at once.
    /// </summary>
    private void Play(string? name, float volume = 1, float cooldown = 0) => TryPlayClip(name, volume, cooldown).Forget();

    /// <summary>
    /// Needs the clip itself for its length, hence TryPlayClipAndReturn. A crash played at 10 s
    /// with a clip of 1.5 s keeps lost wheels quiet until 11.5 s. If nothing was played, the old
    /// end time stands and wheels are heard.
    /// </summary>
    private async Job PlayCollisionAndNoteItsEnd()
    {
        if (await TryPlayClipAndReturn("collision", volume: 0.9f) is { } clip)
            collisionSoundEndTime = Time.UnscaledNow + clip.Length;
    }

    private async Job PlayBoosterUpgradeDelayed()
    {
        // The wait ends with this component. The sound switch is read after it, so sound turned
        // off during the half second silences the upgrade too.
        await Wait.UnscaledSeconds(BoosterUpgradeDelay, DestroyToken);
        await TryPlayClip("booster_upgrade");
    }
}
