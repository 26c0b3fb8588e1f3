using Ruvelle.Game.Data;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

/// <summary>The whole game, for a test to play. A logged exception fails the test.</summary>
public sealed class TestGame : HeadlessGame
{
    private TestGame(HeadlessOptions options)
        : base(options) { }

    /// <summary>A new player's game, or one with an edited save, with the loading screen just gone.</summary>
    public static TestGame Start(Action<PlayerData>? save = null) => Start(new HeadlessOptions { Save = save });

    public static TestGame Start(HeadlessOptions options)
    {
        var game = Create(options);
        try
        {
            game.RunUntilLoaded();
            return game;
        }
        catch
        {
            // Or the next test on this thread would find a world running.
            game.TakeExceptions();
            game.Dispose();
            throw;
        }
    }

    /// <summary>Before its first frame, for a test of the start-up itself.</summary>
    public static TestGame Create(HeadlessOptions? options = null) => new(options ?? new HeadlessOptions());

    /// <inheritdoc cref="LogChecks.TakeExceptions"/>
    public string[] TakeExceptions() => Logged.TakeExceptions();

    public override void Dispose()
    {
        base.Dispose();
        Logged.AssertNoExceptions();
    }
}
