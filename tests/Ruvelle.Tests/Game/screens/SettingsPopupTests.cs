/*
 * Checks that choices in the settings window act at once and survive a restart. AssertChosen runs
 * before and after Restart, so the same checks of labels, save, stage quality and sound cover both
 * the live state and the stored one.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class SettingsPopupTests
{
    [Theory]
    [InlineData("Low", 2, 500)]
    [InlineData("Medium", 1, 650)]
    public void Every_choice_takes_effect_at_once_and_lasts_over_a_restart(string quality, int level, float farClip)
    {
        using var game = new TestTrack().Start(save => Saves.Played(save, runs: 3));
        Open(game);
        var knob = game.Find<SettingsWindow>().musicAnimator.Owner;
        var knobWhileOn = knob.Position.X;
        // Sound has to be heard first, or the silence checked later would prove nothing.
        Assert.True(game.World.Audio.Listen(seconds: 1).Peak() > 0.01f);

        foreach (var choice in new[] { "Sound switch", "Music switch", "Vibration switch", quality })
            game.Tap(choice);
        game.Run(seconds: 1);
        // The knob has no fixed target here, so it is compared with its place while the music was
        // on.
        Assert.True(knob.Position.X < knobWhileOn - 50);
        AssertChosen();

        game.Restart();
        Open(game);
        AssertChosen();

        void AssertChosen()
        {
            Assert.Equal(3, game.Texts.Count(text => text == "Off"));
            Assert.False(game.Save.Settings.HapticsEnabled);
            Assert.True(game.Shows($"{quality}/Face/Chosen"));
            Assert.Equal((level, farClip), (Stage.Current.QualityLevel, Stage.Current.Camera!.farClip));
            // The first half second is thrown away, so that sound still dying down does not count.
            game.World.Audio.Listen(seconds: 0.5f);
            Assert.True(game.World.Audio.Listen(seconds: 0.5f).Peak() < 0.001f);
        }
    }

    private static void Open(TestGame game)
    {
        game.Tap("Settings");
        game.RunUntilOpen(PopupType.Settings);
    }
}
