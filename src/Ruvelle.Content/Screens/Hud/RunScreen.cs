/*
 * Puts the run screen together: it makes the buttons, distance text, nitro panel and vignette
 * itself and takes the gauges, hints and alerts from their builders. The parts go into one
 * GameStateView, and then their owners are listed as children, which fixes what is drawn over
 * what. A part therefore has to be both handed to the view and listed as a child. The pickups
 * alert is the exception, listed without a reference in the view.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>What the player sees while aiming and driving. It keeps to the edges and leaves the road clear.</summary>
internal static class RunScreen
{
    private const float NitroSize = 240;

    public static GameStateView Build()
    {
        // Back and reset occupy the same corner, so they are meant to be shown in turn; the view
        // gets their objects as well as the buttons for that.
        var back = Buttons.Icon("Back", GameHud.LeftCorner, Palette.Primary, Icons.Back);
        var reset = Buttons.Icon("Reset", GameHud.LeftCorner, Palette.Warning, Icons.Reset);
        var settings = GameHud.SettingsButton();
        var buttons = new UiRect("Buttons") { Children = [back.Owner, reset.Owner, settings.Owner] };
        var distance = new UiRect("Distance", Place.Top(600, 130).Move(0, -116), Texts.Loud("", 72).As(out var distanceText));
        var vignette = Vignette();
        var nitro = NitroPanel(out var nitroButton);

        var view = new GameStateView
        {
            distanceText = distanceText,
            speedometerUI = Gauges.Speedometer(),
            slingshotPowerView = Gauges.Power(),
            trackProgressView = Gauges.TrackBar(),
            gameTutorial = RunHints.Build(),
            airTimeAlertView = RunAlerts.AirTime(),
            resetButton = reset,
            resetButtonObj = reset.Owner,
            backButton = back,
            backButtonObj = back.Owner,
            settingButton = settings,
            buttonsPanel = buttons,
            boostAbilityButton = nitroButton,
            boostAbilityPanel = nitro,
            nitroVignette = vignette,
            nitroAnimator = vignette.Get<Animator>(),
        };
        // Later children lie over earlier ones: the vignette stays beneath everything, and the
        // corner buttons come last so that nothing here covers them.
        return new UiRect("Run", view)
        {
            Children =
            [
                vignette,
                view.speedometerUI.Owner,
                view.slingshotPowerView.Owner,
                view.trackProgressView.Owner,
                distance,
                view.gameTutorial.Owner,
                RunAlerts.Pickups(),
                view.airTimeAlertView.Owner,
                nitro,
                buttons,
            ],
        }.Get<GameStateView>();
    }

    private static UiRect NitroPanel(out CustomButton button)
    {
        // With its pivot at the bottom, the flame stretches upwards from a fixed foot and sways
        // around it.
        var flame = Widgets.Icon(Icons.Nitro, Place.Center(150, 150).Move(0, 24).PivotAt(Anchor.Bottom));
        var caption = Widgets.Tag("Caption", Place.Bottom(200, 66).Move(0, -10), Palette.Offer, "NITRO", out _);
        var disc = new UiRect("Disc", Boxes.Candy(Palette.Primary, BoxStyle.Round));
        button = Buttons.Around("Nitro", Place.Fill, disc, flame, caption);

        // Both tracks end at 0.5 seconds on their first values, so the flicker loops without a
        // jump. The uneven peaks of 1.1 and 1.06 keep it from looking like a steady pulse.
        var flicker = new Clip(
            Track.Stretch(flame, Vectors.Up, (0, 1), (0.12f, 1.1f), (0.26f, 0.97f), (0.38f, 1.06f), (0.5f, 1)),
            Track.Turn(flame, Vectors.Forward, (0, -3), (0.25f, 3), (0.5f, -3)))
        {
            Loops = true,
        };
        // The centred pivot makes the panel pop in from its middle.
        var place = Place.BottomRight(NitroSize, NitroSize).Move(-90, 90).PivotAt(Anchor.Center);
        // The rays reach 110 past each side, 460 across in all, and come first so that they stay
        // behind the button.
        var panel = new UiRect("Nitro panel", place, Motions.Idling(flicker))
        {
            Children = [Widgets.Sunburst(Place.Fill.Inset(-110), Palette.Energy), button.Owner],
        };
        // The entrance and the flicker are separate: this one plays when the panel is switched on,
        // the other keeps looping on the flame.
        panel.Add(Motions.Entrance(Motions.PopIn(panel, delay: 0.15f)));
        return panel;
    }

    private static UiRect Vignette()
    {
        // The streaks start fully transparent, so the vignette can stay active and still be
        // invisible until its animation runs.
        var streaks = new Image(Sprites.Get("Hud/vignette")) { Mode = ImageMode.Stretched, Color = Color.White.WithAlpha(0) };
        var picture = new UiRect("Streaks", streaks);
        // The fade has a single key at full opacity, so the gradual appearance comes from blending
        // into the clip, not from its keys. Meanwhile the picture swells by 5 percent and back
        // every 0.18 seconds, which gives the shaking.
        var rush = new Clip(UiTrack.Fade(streaks, (0, 1)), Track.Scale(picture, (0, 1), (0.09f, 1.05f), (0.18f, 1)))
        {
            Loops = true,
            Blend = 0.15f,
        };
        // The animator sits on the parent, and RunScreen's view takes it from there; the clip
        // moves the picture inside.
        var animator = new Animator(new AnimatorLayer { Blend = 0.45f }.While(GameStateView.VignetteAnim, rush));
        return new UiRect("Vignette", animator) { Children = [picture] };
    }
}
