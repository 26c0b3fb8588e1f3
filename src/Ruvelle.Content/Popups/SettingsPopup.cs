/*
 * Builds the settings window with a row each for sound, music, vibration and graphics, and the
 * version below. Each of the first three rows has a switch, made of an on side, an off side and a
 * knob that an animator slides between them; the last has three quality buttons with a mark each.
 * Build only creates and connects the parts: the window and the PerformanceSwitch receive them
 * through their fields.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>Three switches and the choice of graphics quality.</summary>
public static class SettingsPopup
{
    /// <summary>
    /// The knob is 96 wide and starts at -4 on a button 200 wide. Moved by 112 it spans 108 to 204,
    /// so it overhangs both ends by the same 4 units.
    /// </summary>
    private const float KnobTravel = 112;
    private const float KnobSeconds = 0.14f;

    private static Place RowPlace => Place.TopEdge(130);

    public static SceneObject Build()
    {
        var sound = Switch("Sound");
        var music = Switch("Music");
        var vibration = Switch("Vibration");
        var quality = Qualities();

        // Hidden for as long as there is no support desk behind it.
        var support = Buttons.Text("Support", Place.BottomLeft(260, 80), Palette.Primary, "Support", Icons.Mail);
        support.Area.Active = false;
        var version = Texts.Calm($"Ruvelle {typeof(SettingsPopup).Assembly.GetName().Version!.ToString(3)}", Texts.Small);

        var frame = new PopupFrame("Settings", 1060, 780).Holding(
            new UiRect("Rows", new Column { Spacing = 18, Alignment = Anchor.Top })
            {
                Children =
                [
                    Setting("Sound", Icons.Sound, sound.Button.Area),
                    Setting("Music", Icons.Music, music.Button.Area),
                    Setting("Vibration", Icons.Vibration, vibration.Button.Area),
                    Setting("Graphics", Icons.Graphics, quality.Area),
                ],
            },
            new UiRect("Version", Place.BottomEdge(44).Move(0, -8), version),
            support.Area);

        return frame.BuildWithCloseButton("SettingsWindow", new SettingsWindow
        {
            soundButton = sound.Button,
            soundOnObj = sound.On,
            soundOffObj = sound.Off,
            soundAnimator = sound.Animator,
            musicButton = music.Button,
            musicOnObj = music.On,
            musicOffObj = music.Off,
            musicAnimator = music.Animator,
            hapticsButton = vibration.Button,
            hapticsOnObj = vibration.On,
            hapticsOffObj = vibration.Off,
            hapticAnimator = vibration.Animator,
            supportButton = support,
            currentVersion = version,
            performanceSwitch = quality,
        });
    }

    /// <summary>
    /// The name ends at 140 + 270 = 410 from the left. The widest control, the quality line, takes
    /// 548 + 20 = 568 from the right, so a row needs at least 978 units to keep them apart.
    /// </summary>
    private static UiRect Setting(string name, Sprite icon, UiRect control) => new($"{name} row", RowPlace, Boxes.Well())
    {
        Children =
        [
            Widgets.Icon(icon, Place.Left(96, 96).Move(22, 0)),
            new UiRect("Name", Place.Left(270, 70).Move(140, 0), Texts.Loud(name, Texts.Large, Anchor.Left)),
            control,
        ],
    };

    private static Toggle Switch(string name)
    {
        // The insets keep the words clear of the knob: "On" has 14 to 108, where the knob begins
        // when on, and "Off" has 92 to 186, where the knob ends when off.
        var on = Side("On", Palette.Go, Place.Fill.Inset(left: 14, right: 92));
        var off = Side("Off", Palette.Disabled, Place.Fill.Inset(left: 92, right: 14));
        var knob = new UiRect("Knob", Place.Left(96, 100).Move(-4, 2), Boxes.Card(radius: 46));
        var button = Buttons.Around($"{name} switch", Place.Right(200, 84).Move(-26, 0), on, off, knob);

        // Each trigger has two entries: the one that asks for buttonImmediate has no blend, so the
        // knob jumps, and the plain one glides for 0.14 seconds. The guarded entry stands ahead of
        // the general one.
        var moves = new AnimatorLayer()
            .On(SettingsWindow.buttonActivate, KnobAt(KnobTravel, blend: 0), when: SettingsWindow.buttonImmediate)
            .On(SettingsWindow.buttonActivate, KnobAt(KnobTravel, KnobSeconds))
            .On(SettingsWindow.buttonDeactivate, KnobAt(0, blend: 0), when: SettingsWindow.buttonImmediate)
            .On(SettingsWindow.buttonDeactivate, KnobAt(0, KnobSeconds));
        // Unscaled time lets the knob move even while the game's time is stopped, and the kept
        // state spares the switch from losing its side while the popup is inactive.
        return new Toggle(button, on, off, knob.Add(new Animator(moves) { keepStateWhileInactive = true, unscaledTime = true }));

        // The clip has a single key at time 0, so it only names a position and holds it; the
        // visible slide comes from the blend.
        Clip KnobAt(float x, float blend) => new(UiTrack.Slide(knob, Vector2.UnitX, (0, x))) { Holds = true, Blend = blend };
    }

    private static UiRect Side(string word, Color color, Place wordPlace) =>
        new(word, Boxes.Chip(color)) { Children = [new UiRect("Word", wordPlace, Texts.Loud(word))] };

    private static PerformanceSwitch Qualities()
    {
        var low = Choice("Low", out var lowMark);
        var medium = Choice("Medium", out var mediumMark);
        var high = Choice("High", out var highMark);
        // Same order as the buttons: low, medium, high. Keep the two in step, or the mark would
        // appear on the wrong choice.
        SceneObject[] marks = [lowMark, mediumMark, highMark];
        // Three buttons of 176 take 528 of the 548 units, which leaves 10 for each of the two
        // gaps.
        return Widgets.Line("Qualities", Place.Right(548, 94).Move(-20, 0), low.Area, medium.Area, high.Area)
            .Add(new PerformanceSwitch { low = low, medium = medium, high = high, activeState = marks });
    }

    /// <summary>
    /// The mark lies between the grey body and the word, so it covers the one and leaves the other
    /// readable. It is handed out so that the switch can show it or hide it.
    /// </summary>
    private static CustomButton Choice(string name, out UiRect mark) => Buttons.Around(
        name,
        Place.Center(176, 94),
        new UiRect("Body", Boxes.Candy(Palette.Disabled)),
        mark = new UiRect("Chosen", Boxes.Candy(Palette.Go)),
        Widgets.AboveLip(new UiRect("Word", Place.Fill.Inset(12), Texts.Loud(name, 34))));

    /// <summary>
    /// Carries the parts of one switch from Switch to Build, which spreads them over the window's
    /// fields.
    /// </summary>
    private sealed record Toggle(CustomButton Button, UiRect On, UiRect Off, Animator Animator);
}
