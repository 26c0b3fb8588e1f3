/*
 * Keeps one game running and rewrites its live save before opening the login calendar or the task
 * window, so each picture shows a state that was set rather than played. Edits add up: what one
 * step leaves in the save is still there for the next.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The login calendar and the tasks, from untouched to claimed.</summary>
internal sealed class DailyShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 6, coins: 1250));
        foreach (var (name, day, claimed) in new[] { ("first", 0, false), ("claimed", 4, true), ("last", 6, false) })
        {
            (game.Save.DailyLogin.DayClaimed, game.Save.DailyLogin.Claimed) = (day, claimed);
            game.Get<DailyLoginHandler>().OpenDailyLoginWindow();
            shoot.SavePopup(game, $"daily-login-{name}", PopupType.DailyLogin);
        }

        TakeTasks(shoot, game, "new");

        var progress = game.Save.DailyTasks;
        (progress.DailyPoints, progress.WeeklyPoints) = (65, 250);
        progress.ClaimedDailyRewards.Add(1);
        progress.ClaimedWeeklyRewards.Add(1);
        // Tasks to complete a level stay untouched at 0 while the others stand at 4, which gives a
        // mixed list.
        progress.Tasks.ForEach(task => task.Amount = task.Type == DailyTaskType.CompleteLevel ? 0 : 4);
        TakeTasks(shoot, game, "under-way");

        // Only medium tasks are left unclaimed. The rewards claimed for the picture before this
        // one stay claimed.
        progress.Tasks.ForEach(task => (task.Amount, task.Claimed) = (1000, task.Difficulty != TaskDifficultyType.Medium));
        (progress.DailyPoints, progress.WeeklyPoints, progress.WeeklyCoef) = (110, 600, 200);
        TakeTasks(shoot, game, "rich");
    }

    private static void TakeTasks(Shoot shoot, HeadlessGame game, string state)
    {
        game.Open(PopupType.DailyTask);
        shoot.SavePopup(game, $"daily-tasks-{state}", PopupType.DailyTask);
    }
}
