/*
 * Tests the alert window alone in a small world with a message bus. The constructor registers two
 * alert templates, shows the window with its top and bottom holders, injects it and then
 * initializes it. Tests publish requests through Request, let time run and read Shown.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class AlertTests : IDisposable
{
    private readonly TestWorld test = new(services => services.RegisterMessageBus());
    private readonly AlertWindow window = new() { topHolder = new UiRect("Top"), botHolder = new UiRect("Bottom") };

    public AlertTests()
    {
        AddAlert(InfoAlertType.Simple, title => new SimpleAlert { titleText = title });
        AddAlert(InfoAlertType.CarAcquired, title => new CarAcquiredAlert { titleText = title });
        test.Show(new UiRect("Alerts", window) { Children = [window.topHolder, window.botHolder] });
        test.World.Host.Inject(window);
        window.Initialize();
    }

    /// <summary>
    /// Each entry is the name of the holder followed by the label's text, such as "Top first", so
    /// one comparison covers both place and content.
    /// </summary>
    private IEnumerable<string> Shown =>
        window.Owner.FindAllBelow<Label>().Select(label => $"{label.Owner.Parent!.Name} {label.Text}");

    public void Dispose() => test.Dispose();

    [Fact]
    public void Plain_alerts_take_turns_on_one_object_while_a_new_car_shows_at_once()
    {
        Request(InfoAlertType.Simple, new SimpleAlert.AlertData("first"));
        Request(InfoAlertType.None, new SimpleAlert.AlertData("never"));
        Request(InfoAlertType.Simple, new SimpleAlert.AlertData("second"));
        Request(InfoAlertType.CarAcquired, new CarAcquiredAlert.AlertData("car"));

        test.Run(2.9f);
        // After 2.9 s the first plain alert is still up, and the car shows beside it without
        // having queued. By 3.2 s both are gone and the second has its turn; the None request
        // never shows.
        Assert.Equal(["Top first", "Bottom car"], Shown);
        test.Run(0.3f);
        Assert.Equal(["Top second"], Shown);
        test.Run(3);
        Assert.Empty(Shown);
        // One child is left after two plain alerts, so the second reused the object of the first.
        Assert.Single(window.topHolder.Children);
    }

    [Fact]
    public void After_an_alert_fails_the_next_request_starts_the_queue_again()
    {
        // The payload does not fit the alert type, so showing it throws while the next request is
        // still queued. A later request sets the queue going again, and the one that waited comes
        // first.
        Request(InfoAlertType.Simple, new CarAcquiredAlert.AlertData("wrong payload"));
        Request(InfoAlertType.Simple, new SimpleAlert.AlertData("waiting"));
        test.Run(1);
        Assert.Single(test.TakeExceptions());
        Assert.Empty(Shown);

        Request(InfoAlertType.Simple, new SimpleAlert.AlertData("later"));
        test.Run(1);
        Assert.Equal(["Top waiting"], Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_template_without_an_alert_on_its_root_leaves_nothing_on_the_screen(bool pooled)
    {
        test.Catalog.AddTemplate(
            AlertWindow.GetAlertKey(InfoAlertType.DailyTask),
            () => new UiRect("Stray", new Label("stray", new TextStyle(40))) { Components = pooled ? [new PoolObject()] : [] });

        Request(InfoAlertType.DailyTask, new DailyTaskAlert.AlertData("task", 1, 2, Completed: false));
        test.Run(1);

        Assert.Single(test.TakeExceptions());
        // The stray object must leave the holder whether or not it carries a PoolObject.
        Assert.Empty(window.topHolder.Children);
    }

    private void Request(InfoAlertType type, IAlertData data) =>
        test.World.Host.Resolve<IPublisher<ShowCustomAlertSignal>>().Publish(new ShowCustomAlertSignal(type, data));

    private void AddAlert(InfoAlertType type, Func<Label, AlertObject> alert) => test.Catalog.AddTemplate(
        AlertWindow.GetAlertKey(type),
        () => new UiRect("Alert", new Label("", new TextStyle(40)).As(out var title), alert(title)));
}
