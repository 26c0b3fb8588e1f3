/*
 * Starts a game with the developer launch option, fills in and uses the panel opened with F1, then
 * switches on two tools from it. The panel's key is pressed once more before the second picture,
 * which is about the tools alone.
 */
using Ruvelle.Engine.Input;
using Ruvelle.Game.Core;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The debug panel, and the tools that it switches on.</summary>
internal sealed class DebugShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(new HeadlessOptions
        {
            Launch = new LaunchOptions(Dev: true),
            Save = save => Saves.Played(save, runs: 1, level: 18, coins: 900),
        });
        game.Run(seconds: 1);
        game.Tap(Key.F1);
        game.Type("Level value", "moon");
        game.Tap("Load level");
        game.Run(seconds: 0.3f);
        shoot.Save("debug-panel");

        game.Tap("Level inputs value");
        game.Tap("Wheel noise value");
        game.Tap(Key.F1);
        shoot.Save("debug-tools");
    }
}
