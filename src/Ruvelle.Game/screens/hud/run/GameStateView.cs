/*
 * Takes the screen through aiming and driving, with launched as the switch between them. InGameHud
 * calls Setup on entering either stage; CarLaunchedSignal then brings in the driving look and the
 * starting values of dial and bar, and Update feeds them speed and distance until
 * LevelFinishedSignal. Signals about the sling and air time are passed on to the child views. The
 * hint code reads launched too.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The screen while the player aims and drives. It also counts each finished run.</summary>
public sealed partial class GameStateView : Component
{
    private const int DialMaximum = 250;

    /// <summary>Per second: how eagerly the shown speed follows the car's.</summary>
    private const float SpeedSmoothing = 10;

    public required Label distanceText;
    public required SpeedometerUI speedometerUI;
    public required SlingshotPowerView slingshotPowerView;
    public required TrackProgressView trackProgressView;
    public required CustomButton resetButton;
    public required SceneObject resetButtonObj;
    public required CustomButton backButton;
    public required SceneObject backButtonObj;
    public required CustomButton settingButton;

    /// <summary>Kept from a player who has not finished a run yet.</summary>
    public required SceneObject buttonsPanel;

    public required AirTimeAlertView airTimeAlertView;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly LevelDataStore levelDataStore = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly DailyTaskService dailyTaskService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IPublisher<GameResetSignal> gameReset = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> carLaunched = null!;
    [Inject] private readonly ISubscriber<LevelFinishedSignal> levelFinished = null!;
    [Inject] private readonly ISubscriber<OnSlingshotPowerChanged> powerChanged = null!;
    [Inject] private readonly ISubscriber<OnSlingPulledState> slingPulled = null!;
    [Inject] private readonly ISubscriber<AirTimeBonusStarted> airBonusStarted = null!;
    [Inject] private readonly ISubscriber<AirTimeFinishedSignal> airTimeFinished = null!;
    [Inject] private readonly ISubscriber<AirTimeBonusChanged> airBonusChanged = null!;

    private readonly DisposableBag bag = new();
    private float displayedSpeed;
    private bool launched;

    private ChapterData ChapterData => playerDataStore.PlayerData.ChapterData;

    private float CarSpeed => vehicleStore.Vehicle?.GetSpeedForSpeedometer() ?? 0;

    /// <summary>Puts the view into its aiming look.</summary>
    public void Setup()
    {
        SetLaunched(false);
        trackProgressView.Reset();
        distanceText.Text = "";
        buttonsPanel.TrySetActive(ChapterData.FinishedAmount > 0);
        slingshotPowerView.SetProgress(0);
        // Runs on without holding up Setup, and tests launched only after its delay. The Setup
        // that comes with a launch therefore brings up no sling hint once OnCarLaunched has set
        // the flag.
        ShowSlingHintSoon().Forget();
        SetNitroUsable(false);
        HideVignette();
        airTimeAlertView.Reset();
    }

    protected override void OnCreated()
    {
        resetButton.Listen(LeaveRun).AddTo(bag);
        backButton.Listen(LeaveRun).AddTo(bag);
        settingButton.Listen(() => togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.Settings, false))).AddTo(bag);
        boostAbilityButton.Listen(UseNitro).AddTo(bag);
        // Has to come before any speed is shown, because SetSpeed clamps to a maximum that is 0
        // until then. With the default step of 30, 250 / 30 gives 8 intervals: the labels run from
        // 0 to 240, and the needle can go a little past the last.
        speedometerUI.Initialize(DialMaximum);
    }

    /// <summary>
    /// InGameHud's handler for a launch has to be subscribed before the one here: its call to Setup
    /// ends the driving look, and would undo OnCarLaunched if it ran second.
    /// </summary>
    protected override void FirstUpdate()
    {
        carLaunched.Subscribe(_ => OnCarLaunched()).AddTo(bag);
        levelFinished.Subscribe(_ => OnLevelFinished()).AddTo(bag);
        powerChanged.Subscribe(signal => slingshotPowerView.SetProgress(signal.Power)).AddTo(bag);
        slingPulled.Subscribe(OnSlingPulled).AddTo(bag);
        airBonusStarted.Subscribe(_ => airTimeAlertView.StartAirBonus()).AddTo(bag);
        airTimeFinished.Subscribe(OnAirTimeFinished).AddTo(bag);
        airBonusChanged.Subscribe(signal => airTimeAlertView.SetCoinsText(signal.Coins)).AddTo(bag);
    }

    protected override void Update()
    {
        if (!launched)
            return;

        // Closes a share of the gap each frame: from 100 towards 200 with a delta of 0.02 s, the
        // share is 0.2 and the result 120. The clamp matters for frames longer than 0.1 s, which
        // would otherwise overshoot the car's speed.
        displayedSpeed += (CarSpeed - displayedSpeed) * Scalar.Clamp01(Time.Delta * SpeedSmoothing);
        speedometerUI.SetSpeed(displayedSpeed);

        var distance = levelDataStore.State.Distance;
        distanceText.SetNumber(distance, prefix: "<size=130%>", suffix: "m</size>");
        trackProgressView.SetDistance(distance);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void SetLaunched(bool state)
    {
        launched = state;
        resetButtonObj.TrySetActive(state);
        backButtonObj.TrySetActive(!state);
        speedometerUI.TrySetSceneObjectActive(state);
        slingshotPowerView.TrySetSceneObjectActive(!state);
    }

    private void OnCarLaunched()
    {
        SetLaunched(true);
        // Sets the hint to None when there is no steering hint to give, which also takes away the
        // sling hint.
        ShowSteeringHintOnce();

        // Starts at the car's own speed, so that the needle does not creep up from what the last
        // run left.
        displayedSpeed = CarSpeed;
        speedometerUI.ResetAchievedSpeed();
        speedometerUI.SetSpeed(displayedSpeed);

        var chapters = gameConfigService.Database.ChapterConfigTable;
        var length = chapters.TryFindByChapter(ChapterData.Chapter, out var chapter) ? chapter.Distance : 0;
        trackProgressView.Initialize(length, ChapterData.BestDistance);
        SetNitroUsable(upgradeService.IsBoostUnlocked());
    }

    private void OnLevelFinished()
    {
        // Only the flag changes, without SetLaunched: Update stops, and the last readings stay
        // until the next Setup.
        launched = false;
        ChapterData.FinishedAmount++;
        dailyTaskService.IncreaseTaskProgress(DailyTaskType.UseSlingshot, 1);
        // The top speed is taken from the smoothed speed, is not capped at the dial's 250, and
        // loses its fraction: 262.9 is passed on as 262.
        dailyTaskService.SetTaskProgress(DailyTaskType.ReachedSpeed, speedometerUI.GetMaxAchievedSpeed(), onlyHigher: true);
        HideVignette();
    }

    private void OnAirTimeFinished(AirTimeFinishedSignal signal)
    {
        // Must run before the switch, since it sets LastActivatedResult. A reward has to exceed a
        // tier: with badges at the four constants, 120 earns NiceAir but exactly 100 only CoolAir.
        // A result that matches no case plays no sound.
        airTimeAlertView.EndAirBonus(signal.AirTimeReward);
        switch (airTimeAlertView.LastActivatedResult)
        {
            case AirTimeAlertView.CoolAir: audioService.PlayCoolAir(); break;
            case AirTimeAlertView.NiceAir: audioService.PlayNiceAir(); break;
            case AirTimeAlertView.BigAir: audioService.PlayBigAir(); break;
            case AirTimeAlertView.GigaAir: audioService.PlayGigaAir(); break;
        }
    }

    /// <summary>
    /// Serves both the reset button of the drive and the back button of the aiming look. InGameHud
    /// answers the signal by entering Upgrade, which hides this view. FinishedAmount is not raised
    /// here.
    /// </summary>
    private void LeaveRun()
    {
        gameTutorial.SetState(GameTutorial.TutorialState.None);
        gameReset.Publish(new GameResetSignal());
        HideVignette();
    }
}
