using Ruvelle.Game.Core;

namespace Ruvelle.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_game_boots_into_the_level_of_the_saved_chapter()
    {
        using var game = TestGame.Start(save => save.ChapterData.Chapter = 2);

        Assert.Contains(game.World.Scenes.All, scene => scene is { Name: "level_2_scene", IsActive: true });
        Assert.True(game.Find<GameLifetimeScope>().IsRunning);
        Assert.False(game.Shows("LoadingScreen"));
    }
}
