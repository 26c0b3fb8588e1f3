using Ruvelle.Game.Data;
using Ruvelle.Tools.Windowed;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class PlayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_run_played_with_the_mouse_is_in_the_save()
    {
        using var game = new GameProcess(folder, ["--window", "640x360"]);
        var window = game.Window;
        XDisplay.Do($"windowfocus --sync {window}");

        // Nothing tells from outside when the loading ends, so the player keeps pulling. The first pull that gets through
        // taps to play, the next launches, and any later one is a harmless touch of the steering.
        XDisplay.WaitUntil(
            () =>
            {
                XDisplay.Do($"mousemove --window {window} 100 120 click 1 sleep 0.5 mousedown 1 sleep 0.3");
                XDisplay.Do($"mousemove --window {window} 100 220 sleep 0.7 mouseup 1 sleep 0.5");
                return Read(game)?.ChapterData.FinishedAmount > 0;
            },
            "a finished run");
        XDisplay.Close(window);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        var save = Read(game)!;
        Assert.InRange(save.ChapterData.BestDistance, 30, 120);
        Assert.Contains(save.Inventory.Currencies, held => held is { Type: CurrencyType.Coins, Amount: >= 30 });
    }

    private static PlayerData? Read(GameProcess game) =>
        File.Exists(game.SavePath) ? SaveFormat.Read(File.ReadAllBytes(game.SavePath)) : null;
}
