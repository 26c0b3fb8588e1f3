/*
 * Follows a jump through the ground state, air time and reset signals. Leaving the ground zeroes
 * the time, each update overwrites it and opens the bonus once it is long enough, and landing
 * plays the sound, adds the bonus to the level's coins and closes it. The time and the flag carry
 * the jump from one handler to the next, so a landing is paid by the last time reported.
 */
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>Pays bonus points for every jump that lasts more than a second, and gives landings their thump.</summary>
public sealed class AirTimeService : IInitializable, IDisposable
{
    /// <summary>Seconds of a jump that earn nothing.</summary>
    private const float min_air_time = 1;

    private const float CoinsPerSecond = 100;

    /// <summary>Seconds in the air from which a landing is heard.</summary>
    private const float QuietestLanding = 0.3f;

    /// <summary>The further seconds after which it is at its loudest.</summary>
    private const float LandingLoudnessSpan = 2.5f;

    [Inject] private readonly LevelDataStore levelDataStore = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly ISubscriber<CarGroundStateChanged> groundStateSubscriber = null!;
    [Inject] private readonly ISubscriber<CarAirTimeIncreasedSignal> airTimeSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly IPublisher<AirTimeBonusStarted> bonusStartedPublisher = null!;
    [Inject] private readonly IPublisher<AirTimeBonusChanged> bonusChangedPublisher = null!;
    [Inject] private readonly IPublisher<AirTimeFinishedSignal> finishedPublisher = null!;

    private readonly DisposableBag bag = new();
    private float currentAirTime;
    private bool calculatingAirTime;

    /// <summary>
    /// Only the time past the first second counts: 2.5 seconds in the air give 1.5 * 100 = 150. It
    /// is read only while calculatingAirTime is set.
    /// </summary>
    private long Bonus => CalculateAirTimeCoins(currentAirTime - min_air_time);

    public static long CalculateAirTimeCoins(float airTime) => Scalar.RoundToLong(airTime * CoinsPerSecond);

    public void Initialize()
    {
        groundStateSubscriber.Subscribe(signal => OnAirTimeState(signal.InAir)).AddTo(bag);
        airTimeSubscriber.Subscribe(signal => OnTimeInAir(signal.AirTime)).AddTo(bag);

        // A car that is reset in mid-jump never lands.
        resetSubscriber.Subscribe(_ => (currentAirTime, calculatingAirTime) = (0, false)).AddTo(bag);
    }

    public void Dispose() => bag.Dispose();

    private void OnAirTimeState(bool inAir)
    {
        if (inAir)
            currentAirTime = 0;
        else
            Land();
    }

    private void OnTimeInAir(float airTime)
    {
        currentAirTime = airTime;
        // The flag lets the start signal out once for a jump. The comparison is strict, so exactly
        // one second opens nothing.
        if (airTime > min_air_time && !calculatingAirTime)
        {
            calculatingAirTime = true;
            bonusStartedPublisher.Publish(new());
        }

        if (calculatingAirTime)
            bonusChangedPublisher.Publish(new(Bonus));
    }

    private void Land()
    {
        // Loudness rises from 0 at 0.3 seconds to 1 at 2.8, so 1.55 seconds give 0.5. It comes
        // before the bonus check because jumps too short to pay are heard too.
        if (currentAirTime >= QuietestLanding)
            audioService.PlayLanding(Scalar.Clamp01((currentAirTime - QuietestLanding) / LandingLoudnessSpan));
        if (!calculatingAirTime)
            return;

        levelDataStore.State.AirTimeCoins += Bonus;
        finishedPublisher.Publish(new(Bonus));
        // Keeps a repeated landing signal from paying the same jump twice.
        calculatingAirTime = false;
    }
}
