/*
 * Publishes an alert of each listed type to a running game and follows it by the game's clock from
 * full opacity to gone, twice in one game, so that state left over from the first showing fails
 * the second.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class ToastTests
{
    [Theory]
    [InlineData(InfoAlertType.DailyTask)]
    [InlineData(InfoAlertType.SlingAcquired)]
    [InlineData(InfoAlertType.CarAcquired)]
    [InlineData(InfoAlertType.Simple)]
    public void Each_alert_shows_its_title_fades_and_can_be_shown_again(InfoAlertType type)
    {
        const string Title = "Good news";
        IAlertData data = type switch
        {
            InfoAlertType.DailyTask => new DailyTaskAlert.AlertData(Title, 3, 6, Completed: false),
            InfoAlertType.SlingAcquired => new SlingAcquiredAlert.AlertData(Title),
            InfoAlertType.CarAcquired => new CarAcquiredAlert.AlertData(Title),
            _ => new SimpleAlert.AlertData(Title),
        };
        using var game = new TestTrack().Start();
        game.Run(seconds: 4);

        for (var showing = 0; showing < 2; showing++)
        {
            game.Publish(new ShowCustomAlertSignal(type, data));
            game.Run(seconds: 1);
            var group = game.Find<AlertObject>().Owner.Get<CanvasGroup>();
            Assert.Equal((true, 1f), (game.Shows(Title), group.Alpha));
            // At 2.9 s after the signal the fade must be well under way, and at 3.2 s the title
            // must be gone.
            game.Run(seconds: 1.9f);
            Assert.InRange(group.Alpha, 0, 0.7f);
            game.Run(seconds: 0.3f);
            Assert.False(game.Shows(Title));
        }
    }
}
