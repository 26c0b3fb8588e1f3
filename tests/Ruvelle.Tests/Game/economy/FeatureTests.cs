/*
 * Checks that FeatureService unlocks a feature when its condition holds, either silently during an
 * update or together with a popup. The test replaces the shipped configuration with three
 * features, so that one takes each path and one stays locked.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class FeatureTests
{
    [Fact]
    public void A_due_feature_unlocks_at_once_or_with_its_announcement()
    {
        using var game = TestGame.Start();
        var features = game.Get<FeatureService>();
        var introduced = game.Record<NewFeatureIntroducedSignal>();
        // An empty And has nothing that fails and so holds; an empty Or has nothing that holds and
        // so fails. They serve as constant true and false.
        IFeatureUnlockCondition always = new AndCondition(), never = new OrCondition();
        features.UpdateFeatureConfigs(
            new FeatureUnlockConfig(FeatureUnlockType.Shop, new OrCondition(never, always), announce: false),
            new FeatureUnlockConfig(FeatureUnlockType.LoadOut, always, announce: true),
            new FeatureUnlockConfig(FeatureUnlockType.Talent, new AndCondition(always, never), announce: false));

        features.UpdatePendingFeatures();
        // The second update must not introduce Shop again, which the single recorded signal
        // confirms.
        features.UpdatePendingFeatures();
        Assert.Equal([new(FeatureUnlockType.Shop)], introduced);
        Assert.False(features.IsFeatureUnlocked(FeatureUnlockType.LoadOut));

        // LoadOut is due but announced, so it stays locked until its window has been shown.
        var view = game.Shown<FeatureUnlockedWindow.ViewData>(
            PopupType.FeatureUnlocked, () => features.TryOpenFeaturesUnlockedWindow(default));
        Assert.Equal("LoadOut", view?.Title);
        Assert.Equal([FeatureUnlockType.Shop, FeatureUnlockType.LoadOut], game.Save.UnlockedFeatures.Order());
    }
}
