/*
 * Follows a game with an unedited save from boot to its first screen, stopping once before loading
 * has finished and once two seconds after.
 */
namespace Ruvelle.Tools.Shots;

/// <summary>What a new player sees first.</summary>
internal sealed class StartShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.CreateGame();
        game.RunUntilBooted();
        game.Run(seconds: 0.3f);
        shoot.Save("start-loading");

        game.RunUntilLoaded();
        game.Run(seconds: 2);
        shoot.Save("start-first-screen");
    }
}
