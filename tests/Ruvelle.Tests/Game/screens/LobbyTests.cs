/*
 * Tests the lobby: the footer tabs and their pages, the header, and the popup that announces new
 * features. The constructor takes a game with 700 coins to the lobby before each test. Where the
 * steps of a switch matter, ReplacePage puts a ScriptedPage in place of a real one, which notes
 * the calls it gets and can hold up or fail its opening. Announce makes features pending and opens
 * their window, and its job ends when the announcements are over.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly TestGame game = new TestTrack().Start(new HeadlessOptions
    {
        Launch = new LaunchOptions(Dev: true),
        Save = save => Saves.Played(save, runs: 1, coins: 700),
    });

    public LobbyTests() => game.GoToLobby();

    /// <summary>
    /// A page counts as open when its canvas is enabled, so a switch that left two pages showing
    /// would return both.
    /// </summary>
    private Section.Tab[] OpenPages =>
        [.. game.Get<SectionWindow>().sections.Where(page => page.canvas.Enabled).Select(page => page.SectionType)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_opens_on_the_campaign_and_each_tab_widens_and_shows_its_page_alone()
    {
        Assert.Equal([Section.Tab.Campaign], OpenPages);
        var (tabs, switches) = (game.Find<FooterView>().tabButtons, game.Record<ToggleSectionSignal>());

        foreach (var tab in tabs)
        {
            game.Tap(tab);
            // The second tap finds the page already open and must publish no switch. The five
            // signals counted below therefore all come from first taps.
            game.Tap(tab);

            Assert.Equal([tab.TabType], OpenPages);
            Assert.Equal([tab], tabs.Where(other => other.activePanel.Active));
            Assert.Equal(1.5f, tab.Area.Width / tabs.First(other => other != tab).Area.Width, precision: 3);
        }

        Assert.Equal(5, switches.Count);
        Assert.Equal(new ToggleSectionSignal(Section.Tab.Shop, Section.Tab.Campaign, -1), switches[0]);
    }

    [Fact]
    public void The_header_follows_the_inventory_and_leads_to_the_packs_of_the_shop_page()
    {
        var shop = ReplacePage(Section.Tab.Shop);
        game.Get<InventoryService>().TryWithdraw(PlayerCurrency.Coins(250));
        game.Run(seconds: 1);
        Assert.Contains("450", game.Texts);

        game.Tap("Balances/Gems");
        game.Tap("Balances/Coins");
        game.Tap("Talent tab");

        // The tap on the gems opens the page and focuses it. The tap on the coins finds it open
        // and only focuses it again, and the Talent tab then closes it.
        Assert.Equal(["before open", "after open", "focus 1", "focus 1", "before close"], shop.Steps);
    }

    [Fact]
    public void Tabs_are_ignored_during_a_switch_and_work_again_when_it_has_failed()
    {
        var loading = new JobSource<bool>();
        // The unfinished job holds the switch in BeforeOpen, so the tap on Talent comes in the
        // middle of it and is dropped, with the campaign still showing.
        ReplacePage(Section.Tab.Shop).Loading = loading.Job;

        game.Tap("Shop tab");
        game.Tap("Talent tab");
        Assert.Equal([Section.Tab.Campaign], OpenPages);

        // The failure ends the switch, which must free the tabs again. It also surfaces as one
        // exception, which the test has to take.
        loading.TryFail(new IOException("The page is torn."));
        game.Tap("Talent tab");

        Assert.Single(game.TakeExceptions());
        Assert.Equal([Section.Tab.Talent], OpenPages);
    }

    [Fact]
    public void A_page_that_is_still_open_is_not_closed_when_it_is_opened_again()
    {
        var campaign = ReplacePage(Section.Tab.Campaign);
        var loading = new JobSource<bool>();
        ReplacePage(Section.Tab.Shop).Loading = loading.Job;

        game.Tap("Shop tab");
        loading.TryFail(new IOException("The page is torn."));
        game.Tap("Campaign tab");
        game.Await(game.Get<UIService>().ToggleSection(Section.Tab.Campaign, Section.NoFocus));

        Assert.Single(game.TakeExceptions());
        Assert.Equal([Section.Tab.Campaign], OpenPages);
        // The campaign is opened twice and never told to close, since the failed switch to the
        // shop had left it open.
        Assert.Equal(["before open", "after open", "before open", "after open"], campaign.Steps);
    }

    [Fact]
    public void A_locked_tab_shows_only_its_lock_and_highlights_are_counted()
    {
        var tab = game.Find<FooterView>().tabButtons[0];
        tab.SetLocked(true);
        // Selecting a locked tab must not bring up its active panel; the lock is shown alone.
        tab.SetState(selected: true);
        Assert.Equal((true, false, false), (tab.lockedPanel.Active, tab.activePanel.Active, tab.inactivePanel.Active));

        game.Publish(new NewFeatureIntroducedSignal(FeatureUnlockType.Shop));
        Assert.Equal((false, false, true), (tab.lockedPanel.Active, tab.activePanel.Active, tab.inactivePanel.Active));

        // Two requests and one withdrawal leave a count of one, so the highlight stays. Only the
        // second withdrawal brings it to zero and turns it off.
        tab.SetHighlight(true);
        tab.SetHighlight(true);
        tab.SetHighlight(false);
        tab.SetTwitch(true);
        game.Run(seconds: 0.2f);
        Assert.True(tab.highlight.Enabled && tab.anim!.IsPlaying);
        tab.SetHighlight(false);
        Assert.False(tab.highlight.Enabled);
    }

    [Fact]
    public void Each_new_feature_waits_out_its_entrance_and_then_flies_to_its_tab()
    {
        var introduced = game.Record<NewFeatureIntroducedSignal>();
        var announcements = Announce(FeatureUnlockType.Shop, FeatureUnlockType.Summon);

        // The features are expected in the reverse of the order in which they were announced.
        foreach (var (feature, tab) in new[] { ("Summon", Section.Tab.Summon), ("Shop", Section.Tab.Shop) })
        {
            introduced.Clear();
            game.RunUntilOpen(PopupType.FeatureUnlocked);
            var window = game.Find<FeatureUnlockedWindow>();

            // Just before the entrance ends: it began as the popup started popping up, half a second before it was open.
            game.Run(seconds: 1.22f);
            // This tap falls within the entrance and must do nothing: a second later the holder is
            // still in the middle. The next tap is the one that starts the flight.
            game.Tap("Continue");
            game.Run(seconds: 1);
            Assert.Contains($"{feature} feature unlocked!", game.Texts);
            Assert.Equal(Screen.Width / 2, window.holder.Position.X, precision: 1);

            game.Tap("Continue");
            game.RunUntil(() => introduced.Count > 0, limitSeconds: 0.8f);

            Assert.Equal(feature, Assert.Single(introduced).Type.ToString());
            // The signal comes on arrival, so at this moment the holder must lie within one unit
            // of the tab's target.
            var landing = game.Find<FooterView>().GetSectionTarget(tab)!;
            Assert.InRange(Vector3.Distance(landing.Position, window.holder.Position), 0, 1);
            game.RunUntil(() => !game.IsOpen(PopupType.FeatureUnlocked), limitSeconds: 1);
        }

        game.Await(announcements);
    }

    [Fact]
    public void A_flight_that_a_tap_on_the_background_cuts_short_leaves_the_next_feature_alone()
    {
        var introduced = game.Record<NewFeatureIntroducedSignal>();
        Announce(FeatureUnlockType.Shop, FeatureUnlockType.Talent).Forget();
        game.Run(seconds: 2.5f);

        game.Tap("Continue");
        // Continue has started the first flight, and this tap on the background closes the popup
        // before it lands. If the flight went on, it would report a feature or move the next one,
        // which has by then opened.
        game.Tap(new Vector2(20, 400));
        game.Run(seconds: 3);

        Assert.Empty(introduced);
        Assert.Contains("Shop feature unlocked!", game.Texts);
        Assert.True(game.CanTap("Continue"));
    }

    [Fact]
    public void A_feature_without_a_tab_closes_without_a_flight()
    {
        var introduced = game.Record<NewFeatureIntroducedSignal>();
        var announcement = Announce(FeatureUnlockType.Shop);
        game.Run(seconds: 2.5f);
        // Emptying the list leaves the window no tab to fly to, so Continue must simply close it
        // and let the announcement finish.
        game.Find<FeatureUnlockedWindow>().features = [];

        game.Tap("Continue");
        game.Await(announcement, limitSeconds: 1.4f);

        Assert.Empty(introduced);
    }

    private Job Announce(params FeatureUnlockType[] types)
    {
        var features = game.Get<FeatureService>();
        // An empty condition asks nothing of the player, so the features can be announced at once.
        // The configs must be in place before the pending list is worked out from them, and the
        // window opens from that list.
        features.UpdateFeatureConfigs(types.Select(type => new FeatureUnlockConfig(type, new AndCondition([]), true)));
        features.UpdatePendingFeatures();
        return features.TryOpenFeaturesUnlockedWindow(CancellationToken.None);
    }

    /// <summary>
    /// The scripted page takes over the canvas and, if need be, the open state of the page it
    /// replaces. Without that, OpenPages and the next switch would start from a wrong picture.
    /// </summary>
    private ScriptedPage ReplacePage(Section.Tab tab)
    {
        var pages = game.Get<SectionWindow>().sections;
        var index = Array.FindIndex(pages, page => page.SectionType == tab);
        var scripted = new ScriptedPage { SectionType = tab, canvas = pages[index].canvas };
        if (pages[index].IsOpen())
            scripted.OpenSection();
        pages[index] = scripted;
        return scripted;
    }

    private sealed class ScriptedPage : Section
    {
        public List<string> Steps { get; } = [];

        /// <summary>
        /// Completed by default, so opening does not wait. A test sets an unfinished job here
        /// before the switch to hold the page in BeforeOpen.
        /// </summary>
        public Job Loading { get; set; } = Job.Completed;

        public override Job BeforeOpen() => Step("before open", Loading);

        public override Job AfterOpen() => Step("after open", Job.Completed);

        public override void BeforeClose() => Steps.Add("before close");

        public override void SetFocus(int focusIndex) => Steps.Add($"focus {focusIndex}");

        private Job Step(string name, Job work)
        {
            Steps.Add(name);
            return work;
        }
    }
}
