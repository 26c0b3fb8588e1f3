/*
 * Follows popups from the request signal through loading, set-up, opening and closing in a
 * headless game. The constructor puts Load in the catalogue in place of the settings window, so
 * opening that popup builds a Probe whose steps all go through Step. Step records each name in
 * order and throws at the one in failingStep, which lets a test see the sequence or break it at a
 * chosen point. A test has to set failingStep, hasAnimator and otherWindow before it publishes the
 * request that should use them.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class PopupTests : IDisposable
{
    private const PopupType Popup = PopupType.Settings;
    private const string Address = "Popups/SettingsWindow";

    private readonly TestGame game;
    private readonly List<string> steps = [];
    private string? failingStep;
    private bool hasAnimator;
    /// <summary>
    /// When set, shown instead of the probe window.
    /// </summary>
    private SceneObject? otherWindow;

    public PopupTests() => game = TestGame.Start(new HeadlessOptions
    {
        Content = catalog =>
        {
            catalog.Remove(Address);
            catalog.Add(Address, Load);
        },
    });

    /// <summary>
    /// Looks at what a tap near the corner of the screen would hit, well away from the window
    /// itself.
    /// </summary>
    private bool IsBlocked => game.World.Ui.HitAt(Vector2.One)?.Name == "Input blocker";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_blocks_input_while_it_opens_and_its_opener_waits_until_the_background_is_tapped()
    {
        var cancelled = game.Record<CancelCharacterInputSignal>();
        var closed = game.Record<PopupViewClosedSignal>();
        // With game time stopped, the popup still has to open and close, so its animations can't
        // depend on scaled time.
        Time.Scale = 0;

        var request = game.PublishAsync(TogglePopupUiSignal.Open(Popup, waitForClose: true));
        game.Run(0.3f);
        // This tap comes while the popup is still opening. The blocker has to swallow it, or the
        // popup would close early.
        game.Tap(Vector2.One);
        Assert.True(IsBlocked);

        game.Run(2);
        Assert.Equal(["Load", "WaitFor", "Setup", "AfterSetup"], steps);
        Assert.Equal((1, 0.97f), (game.Find<Probe>().canvasGroup!.Alpha, game.Find<Probe>().backgroundGroup!.Alpha));
        // Fails if either is true: the input must be free again while the opener still waits.
        Assert.False(IsBlocked || request.IsCompleted);

        game.Tap(Vector2.One);
        game.Await(request, limitSeconds: 0.6f);
        Assert.False(game.Shows("Probe") || IsBlocked);
        Assert.Equal([new PopupViewClosedSignal(Popup)], closed);
        Assert.Single(cancelled);
    }

    [Fact]
    public void Requests_that_overlap_load_one_window_and_list_it_once()
    {
        var first = game.PublishAsync(TogglePopupUiSignal.Open(Popup));
        game.Await(Wait.All(first, game.PublishAsync(TogglePopupUiSignal.Open(Popup))));

        Assert.Single(steps, "Load");
        // The second request shares the loaded window but still runs the set-up steps.
        Assert.Equal(2, steps.Count(step => step == "AfterSetup"));
        Assert.Single(game.Get<UIService>().OpenedPopups, Popup);
        Assert.DoesNotContain(Popup, game.Get<UIService>().OpeningPopups);
    }

    /// <summary>
    /// A failure in the first three steps leaves the popup closed. By AfterSetup it is already
    /// open, and it stays so.
    /// </summary>
    [Theory]
    [InlineData("Load", false)]
    [InlineData("WaitFor", false)]
    [InlineData("Setup", false)]
    [InlineData("AfterSetup", true)]
    public void A_failing_step_frees_the_input_and_the_popup_can_be_opened_again(string step, bool isLeftOpen)
    {
        failingStep = step;
        // Nobody awaits this request, so its exception ends up in the log, where TakeExceptions
        // collects it by its message, the step's name.
        game.PublishAsync(TogglePopupUiSignal.Open(Popup)).Forget();
        game.Run(1);

        Assert.Equal([step], game.TakeExceptions());
        Assert.False(IsBlocked);
        Assert.Equal((isLeftOpen, isLeftOpen), (game.Get<UIHandler>().IsPopupOpen(Popup), game.Shows("Probe")));

        failingStep = null;
        game.Await(game.PublishAsync(TogglePopupUiSignal.Open(Popup)));
        Assert.True(game.Shows("Probe"));
    }

    [Fact]
    public void A_window_with_an_animator_opens_at_once_and_closes_in_a_fifth_of_a_second()
    {
        hasAnimator = true;

        game.Await(game.PublishAsync(TogglePopupUiSignal.Open(Popup)), limitSeconds: 0.1f);
        game.Tap(Vector2.One);
        // Still there after 0.15 s and gone after 0.25 s, which puts the closing time at about 0.2
        // s.
        game.Run(0.15f);
        Assert.True(game.Shows("Probe"));

        game.Run(0.1f);
        Assert.False(game.Shows("Probe"));
    }

    [Fact]
    public void Waiting_for_a_popup_that_the_scene_does_not_offer_ends_at_once() =>
        game.Await(
            game.PublishAsync(TogglePopupUiSignal.Open(PopupType.FeatureUnlocked, waitForClose: true)), limitSeconds: 0.05f);

    [Fact]
    public void One_request_to_unblock_ends_any_number_of_requests_to_block()
    {
        game.Publish(new BlockInputSignal(true));
        game.Publish(new BlockInputSignal(true));
        Assert.True(IsBlocked);

        // Blocking is not counted: two requests to block need only one to end them.
        game.Publish(new BlockInputSignal(false));
        Assert.False(IsBlocked);
    }

    [Fact]
    public void The_purchase_loader_covers_the_game_while_a_purchase_runs()
    {
        game.Publish(new ShowPurchaseLoaderSignal(true));
        Assert.Equal("Purchase loader", game.World.Ui.HitAt(Vector2.One)?.Name);

        game.Publish(new ShowPurchaseLoaderSignal(false));
        Assert.False(game.Shows("Purchase loader"));
    }

    [Fact]
    public void The_example_window_closes_by_its_button_under_the_type_it_was_opened_as()
    {
        var frame = new PopupFrame("Example", 600, 400);
        otherWindow = frame.Build("Window", new ExampleWindow { closeButton = frame.AddCloseButton() });
        var closed = game.Record<PopupViewClosedSignal>();
        game.Await(game.PublishAsync(TogglePopupUiSignal.Open(Popup)));

        game.Tap("Window/Sheet/Close");
        game.Run(1);

        // The signal has to carry the type from the request, not one that belongs to the window's
        // class.
        Assert.Equal([new PopupViewClosedSignal(Popup)], closed);
    }

    private Template Load()
    {
        // A throw here leaves Load itself, so it stands for a window that can't be loaded.
        Step("Load");
        // The window is chosen when the template is used, not when it is loaded.
        return new Template(() => otherWindow ?? ProbeWindow());
    }

    private UiRect ProbeWindow()
    {
        var window = new PopupFrame("Probe", 600, 400).Build("Window", new Probe(Step));
        if (hasAnimator)
            window.Add(new Animator(new AnimatorLayer()));
        return window;
    }

    private Job Step(string name)
    {
        steps.Add(name);
        // The name is recorded before the throw, so a failing step is listed too. The exception is
        // thrown straight from the call, not carried by a returned Job.
        return name == failingStep ? throw new InvalidOperationException(name) : Job.Completed;
    }

    /// <summary>
    /// Passes the name of each overridden method to the step function, so the names in the test
    /// data must match these methods.
    /// </summary>
    private sealed class Probe(Func<string, Job> step) : PopupView
    {
        public override Job WaitFor() => step(nameof(WaitFor));

        public override Job Setup(IViewData? viewData) => step(nameof(Setup));

        public override Job AfterSetup() => step(nameof(AfterSetup));
    }
}
