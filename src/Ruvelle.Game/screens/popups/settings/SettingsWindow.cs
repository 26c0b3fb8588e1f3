/*
 * Shows the stored settings and passes each click on to the services that own them. A toggle's
 * handler changes the setting first and then calls SetupButtons, which reads everything back, so
 * the buttons follow the services and not the click. The three remembered flags serve to animate
 * only the toggles that have changed. Graphics quality goes through PerformanceSwitch, which
 * updates its own marks before it reports a choice.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Sound, music, vibration and graphics quality. Every change takes effect at once.</summary>
public sealed class SettingsWindow : PopupView
{
    /// <summary>
    /// These are parameter names in the animators, so they must match there: the first two are
    /// triggers, the third is a bool.
    /// </summary>
    public const string buttonActivate = "activate";
    public const string buttonDeactivate = "deactivate";
    public const string buttonImmediate = "immediate";

    public required CustomButton soundButton;
    public required SceneObject soundOnObj;
    public required SceneObject soundOffObj;
    public required Animator soundAnimator;

    public required CustomButton musicButton;
    public required SceneObject musicOnObj;
    public required SceneObject musicOffObj;
    public required Animator musicAnimator;

    public required CustomButton hapticsButton;
    public required SceneObject hapticsOnObj;
    public required SceneObject hapticsOffObj;
    public required Animator hapticAnimator;

    public required CustomButton supportButton;
    public required Label currentVersion;
    public required PerformanceSwitch performanceSwitch;

    [Inject] private readonly SettingsService settingsService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly PerformanceService performanceService = null!;

    /// <summary>
    /// The states last shown. They start as false, so at the first Setup a setting that is on fires
    /// its "activate" trigger and one that is off fires none.
    /// </summary>
    private bool soundIsOn;
    private bool musicIsOn;
    private bool hapticIsOn;

    public override Job Setup(IViewData? viewData)
    {
        SetupButtons(immediate: true);
        return base.Setup(viewData);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        soundButton.onClick += OnSoundClicked;
        musicButton.onClick += OnMusicClicked;
        hapticsButton.onClick += OnHapticsClicked;
        supportButton.onClick += OnSupport;
        performanceSwitch.AddListener(OnPerformanceSwitched);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        soundButton.onClick -= OnSoundClicked;
        musicButton.onClick -= OnMusicClicked;
        hapticsButton.onClick -= OnHapticsClicked;
        supportButton.onClick -= OnSupport;
    }

    private static void SetAnimator(Animator animator, bool activate) =>
        animator.SetTrigger(activate ? buttonActivate : buttonDeactivate);

    // The window is still hidden when it is set up, so the animators are told directly: they catch up when it shows.
    private static void ShowToggle(
        bool isOn, ref bool wasOn, SceneObject onObj, SceneObject offObj, Animator animator, bool immediate)
    {
        onObj.TrySetActive(isOn);
        offObj.TrySetActive(!isOn);
        // Set before the trigger, so that the animator already knows whether to skip the
        // transition when the trigger arrives.
        animator.SetBool(buttonImmediate, immediate);
        // Every refresh passes through all three toggles. Without this test a click on one would
        // replay the animation of the others.
        if (isOn != wasOn)
            SetAnimator(animator, isOn);
        wasOn = isOn;
    }

    /// <summary>The game has no support desk to lead to.</summary>
    private static void OnSupport() { }

    private void SetupButtons(bool immediate)
    {
        // Each flag goes in by reference and comes back holding the current state, which
        // OnSoundClicked relies on.
        ShowToggle(settingsService.GetSoundEnabled(), ref soundIsOn, soundOnObj, soundOffObj, soundAnimator, immediate);
        ShowToggle(settingsService.GetMusicEnabled(), ref musicIsOn, musicOnObj, musicOffObj, musicAnimator, immediate);
        ShowToggle(settingsService.GetHapticsEnabled(), ref hapticIsOn, hapticsOnObj, hapticsOffObj, hapticAnimator, immediate);
        performanceSwitch.SetPerformance(performanceService.GetQualityLevel());
    }

    private void OnSoundClicked()
    {
        // The setting and the audio service are each flipped, not set to a value, so the two calls
        // must stay paired or they would drift apart.
        settingsService.ToggleSound();
        audioService.ToggleSound();
        SetupButtons(immediate: false);
        // SetupButtons has just refreshed soundIsOn, so this is the new state: the click is heard
        // when sound is turned on, and not when it is turned off.
        if (soundIsOn)
            audioService.PlayButtonClick();
    }

    private void OnMusicClicked()
    {
        settingsService.ToggleMusic();
        audioService.ToggleMusic();
        SetupButtons(immediate: false);
    }

    private void OnHapticsClicked()
    {
        settingsService.ToggleHaptics();
        SetupButtons(immediate: false);
    }

    /// <summary>
    /// Marks the change as made by the player and not by the game.
    /// </summary>
    private void OnPerformanceSwitched(Quality quality) => performanceService.SwitchQuality(quality, manual: true);
}
