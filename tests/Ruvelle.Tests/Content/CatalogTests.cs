/*
 * Derives addresses from the config tables, the enums and the levels in the same way as the game
 * does, then loads what is there and looks inside it. Each test has a started TestGame, which
 * supplies the tables and the loader. RootsCarry builds templates and looks for a component on
 * each root, InLevels gathers components from the scenes of all chapters, and LoadPopups loads the
 * popups of one scene. AnimatorUses is a list kept by hand that pairs components with the animator
 * names they use, and it has to grow with the game.
 */
using Ruvelle.Content;
using Ruvelle.Engine.Audio;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

/// <summary>
/// The code and the tables know the content only by name, and a wrong name fails quietly: as a blank icon, a missing sound or
/// a thing that stands still.
/// </summary>
public sealed class CatalogTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each test, so going to the lobby in one does not disturb
    /// another.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    private MemoryDatabase Tables => game.Get<GameConfigService>().Database;

    /// <summary>
    /// Taken from the table, so a chapter added there is tested without a change here.
    /// </summary>
    private IEnumerable<string> Levels => Tables.ChapterConfigTable.All.Select(row => SceneLoader.LevelAddress(row.Chapter));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_that_is_asked_for_has_what_is_looked_for_in_it()
    {
        // Both ends count: the types run from 0 to LastCarType, hence the 1 added.
        var carTypes = Enumerable.Range(0, CarSpawner.LastCarType + 1);
        var bundles = Tables.ChapterConfigTable.All.Select(row => ProgressionBundleService.GetVisualKey(row.Chapter));

        // Each tier is paired with each car type. Many levels share a tier, and RootsCarry drops
        // the repeated addresses.
        RootsCarry<TorvikVehicleController>(
            Upgrades(UpgradeType.Car).SelectMany(row => carTypes.Select(type => CarSpawner.AddressOf(type, row.Tier))));
        // The component alone is not enough for a sling, which must have its band as well.
        RootsCarry<SlingshotRef>(
            Upgrades(UpgradeType.Sling).Select(row => Slingshot.AddressOf(row.Tier)), sling => sling.HasBand);
        RootsCarry<PoolObject>(Upgrades(UpgradeType.Booster).Select(row => BoostAbility.AddressOf(row.Visual)));
        RootsCarry<PoolObject>([CoinSpawner.CoinAddress]);
        RootsCarry<CollectablePickupVfx>(InLevels<Collectable>().Select(pickup => pickup.vfxAddress!));
        // GetValues returns the values in ascending order, so Skip(1) leaves out the lowest, and
        // the popup test below does the same.
        RootsCarry<AlertObject>(Enum.GetValues<InfoAlertType>().Skip(1).Select(AlertWindow.GetAlertKey));
        // Each bundle is looked for twice, under its key and under the key with "_shop" added.
        RootsCarry<ProgressionBundleView>(bundles.SelectMany(key => new[] { key, key + "_shop" }));
        RootsCarry<FloatingAnimationCurrency>([CurrencyAnimator.IconTemplateAddress]);
        // These are not asked for a certain component; they only must not be empty.
        Assert.All(
            [GameLoader.SplashAddress, SceneLoader.GameAddress, SceneLoader.LobbyAddress, DebugPanel.Address, GdprPopup.Address],
            address => Assert.NotEmpty(Build(address).Children));
    }

    [Fact]
    public void Every_popup_loads_in_the_scenes_that_list_it()
    {
        // Done before going to the lobby, as each list needs the scope of its own scene.
        var listed = LoadPopups(UIRoot.RootType.Game, LifetimeScope.Find<GameLifetimeScope>()!);
        game.Await(game.Get<SceneLoader>().GoToLobby());
        listed.AddRange(LoadPopups(UIRoot.RootType.Lobby, LifetimeScope.Find<LobbyLifetimeScope>()!));

        // A popup may be listed in both scenes and counts once, but each type after the first must
        // be listed in at least one. Sorting brings the list into the order of the enum.
        Assert.Equal(Enum.GetValues<PopupType>().Skip(1), listed.Distinct().Order());
    }

    [Fact]
    public void Every_upgrade_and_every_shelf_of_the_shop_has_its_picture()
    {
        var upgrades = Tables.UpgradeConfigTable.All
            .Select(row => new AssetReferenceAddress("upgrades", $"{row.Type.ToAddressString()}_{row.Visual}"));
        // Only gems and coins are looked up; other products on sale are passed over.
        var shelves = Tables.ShopCommerceConfigTable.All
            .Where(row => row.Target.Type is ProductType.Gems or ProductType.Coins)
            .Select(row => row.Target.ToAddress());

        Assert.All(upgrades.Concat(shelves).Distinct(),
            address => Assert.NotNull(game.Await(AddressableSpriteHandler.LoadSprite(address))));
    }

    [Fact]
    public void Every_loop_song_grunt_and_obstacle_has_its_clip()
    {
        var audio = game.Get<AudioService>();
        List<string> names =
        [
            .. InLevels<CollisionSoundSource>().Select(source => source.SoundKey!),
            .. Enumerable.Range(0, 4).Select(level => $"music_level{level}"),
            .. Enumerable.Range(1, 3).Select(grunt => $"driver_grunt{grunt}"),
            "booster_upgrade",
        ];
        foreach (var profile in Enum.GetValues<CarSoundProfile>())
        {
            // The loop paths depend on the profile set here, so AddRange reads them before the
            // next profile takes over. An empty path means a loop without a clip and is dropped.
            audio.SetupCarLoop(profile);
            names.AddRange(Enum.GetValues<LoopableAudioType>().Select(audio.GetLoopableClipPath).Where(name => name != ""));
        }

        // A missing clip gives null, which is not greater than 0, so it fails just like an empty
        // one.
        Assert.All(names.Distinct(),
            name => Assert.True(game.World.Assets.LoadNow<AudioClip>(AudioService.AddressPrefix + name)?.Length > 0));
    }

    [Fact]
    public void Every_animator_knows_the_parameters_and_clips_that_its_component_uses()
    {
        // The catalogue also holds things that are not templates, so each address is loaded and
        // only the templates are kept.
        var templates = ContentCatalog.Build().Addresses.Where(address => game.World.Assets.LoadNow<object>(address) is Template);
        // Inactive objects are included, as windows and effects may start hidden. ToList keeps the
        // query from building everything again for the second check.
        var components = templates.SelectMany(address => Build(address).FindAllBelow<Component>(includeInactive: true))
            .Concat(InLevels<Component>())
            .ToList();

        // A name may be either a parameter or a clip, and is reported only if it is neither. A
        // missing animator is neither for all its names, so an unset field is reported too.
        Assert.Empty(
            from component in components
            from use in AnimatorUses(component)
            from name in use.Names
            where use.Animator?.HasParameter(name) != true && use.Animator?.LengthOf(name) is null
            select $"{component.GetType().Name} on {component.Owner.Name} lacks '{name}'");

        // Or a new component with an animator would slip past the list below.
        Assert.DoesNotContain(components, component => HoldsAnimator(component) && AnimatorUses(component) is []);
    }

    /// <summary>
    /// Derived types have to come before their base: UpgradeButtonView before UpgradeCard, and the
    /// two special windows before PopupView. An empty result means that no use is known, which the
    /// test above refuses for a component that holds an animator. A CustomButton without one falls
    /// through to the last case and passes.
    /// </summary>
    private static (Animator? Animator, string[] Names)[] AnimatorUses(Component component) => component switch
    {
        CarDriverAnimator driver =>
        [
            (driver.animator, [CarDriverAnimator.BumpTrigger]),
            (driver.animator, [CarDriverAnimator.TurnLeftTrigger, CarDriverAnimator.TurnRightTrigger]),
            (driver.animator, [CarDriverAnimator.SteeringParameter, CarDriverAnimator.SpeedParameter]),
        ],
        BoostAbility boost =>
        [
            (boost.exhaustAnimator, [BoostAbility.LandingTrigger, BoostAbility.NitroTrigger]),
            (boost.exhaustAnimator, [BoostAbility.RampFlag, BoostAbility.SpeedPadFlag]),
        ],
        CustomButton { animator: { } animator } => [(animator, [CustomButton.ButtonHoldAnim])],
        AlertObject alert => [(alert.anim, [AlertObject.AlertFadeAnim])],
        LandingSpot spot => [(spot.anim, [LandingSpot.BounceClip])],
        FloatingAnimationCurrency icon => [(icon.ps, [FloatingAnimationCurrency.ArrivalClip])],
        GameTutorial tutorial => [(tutorial.animator, [GameTutorial.SlingAnim, GameTutorial.MovementAnim])],
        GameStateView run => [(run.nitroAnimator, [GameStateView.VignetteAnim])],
        ClaimableBadge badge => [(badge.anim, [ClaimableBadge.ClaimableAnim])],
        UpgradeButtonView card =>
            [CardUse(card), (card.anim, [UpgradeButtonView.UpgradeLevelAnim, UpgradeButtonView.UpgradeTierAnim])],
        UpgradeCard card => [CardUse(card)],
        CoinChestScene chest => [(chest.animator, [CoinChestScene.Pop, CoinChestScene.Extra])],
        SettingsWindow window =>
        [
            ToggleUse(window.soundAnimator), ToggleUse(window.musicAnimator), ToggleUse(window.hapticAnimator),
            .. RootUse(window),
        ],
        FeatureUnlockedWindow window => [(window.animator, [FeatureUnlockedWindow.MoveToTargetAnim]), .. RootUse(window)],
        PopupView window => RootUse(window),
        _ => [],
    };

    /// <summary>
    /// Shared by the plain card and UpgradeButtonView, which adds names of its own.
    /// </summary>
    private static (Animator?, string[]) CardUse(UpgradeCard card) =>
        (card.anim, [UpgradeCard.AlertAnim, UpgradeCard.UpgradeAnim, UpgradeCard.ShakeAnim]);

    private static (Animator?, string[]) ToggleUse(Animator toggle) =>
        (toggle, [SettingsWindow.buttonActivate, SettingsWindow.buttonDeactivate, SettingsWindow.buttonImmediate]);

    /// <summary>A window with an animator on its root leaves its opening and closing to that.</summary>
    private static (Animator?, string[])[] RootUse(PopupView window) =>
        window.Owner.TryFind<Animator>(out var animator) ? [(animator, [PopupView.PopupOpen, PopupView.PopupClose])] : [];

    /// <summary>
    /// Looks only at the game's own component types and at their public fields. A field that is
    /// null does not count, as the pattern matches the value and not the declared type.
    /// </summary>
    private static bool HoldsAnimator(Component component) => component.GetType().Assembly == typeof(PopupView).Assembly
        && component.GetType().GetFields().Any(field => field.GetValue(component) is Animator);

    private IEnumerable<UpgradeConfig> Upgrades(UpgradeType type) => Tables.UpgradeConfigTable.All.Where(row => row.Type == type);

    /// <summary>
    /// Throws with the address, so that a wrong name can be read from the failure.
    /// </summary>
    private SceneObject Build(string address) =>
        game.World.Assets.LoadNow<Template>(address)?.Build() ?? throw new KeyNotFoundException($"No template at '{address}'.");

    private void RootsCarry<T>(IEnumerable<string> addresses, Func<T, bool>? isWhole = null)
        where T : Component
    {
        var distinct = addresses.ToHashSet();

        // Assert.All passes on an empty sequence, so without this an empty table would look like
        // success.
        Assert.NotEmpty(distinct);
        // Without an isWhole the call gives null, which differs from false, so the component alone
        // is enough.
        Assert.All(distinct, address => Assert.True(Build(address).Find<T>() is { } found && isWhole?.Invoke(found) != false));
    }

    private List<T> InLevels<T>()
        where T : Component
    {
        // ToList starts all the loads at once; the frames run below are what lets them finish.
        var loads = Levels.Select(game.World.Assets.LoadScene).ToList();
        game.RunUntil(() => loads.TrueForAll(load => load.Done.IsCompleted));
        return [.. loads.SelectMany(load => load.Result!.Roots).SelectMany(root => root.FindAllBelow<T>(includeInactive: true))];
    }

    private List<PopupType> LoadPopups(UIRoot.RootType root, LifetimeScope scope)
    {
        // The factory resolves from the container of the scene's scope, so the scope and the root
        // type must belong to the same scene.
        var popups = new PopupFactory(scope.Container, new UiRect("Popups")).GetPopupDictionary(root);

        Assert.All(popups.Values, popup => Assert.NotNull(game.Await(popup.GetAsync())));
        return [.. popups.Keys];
    }
}
