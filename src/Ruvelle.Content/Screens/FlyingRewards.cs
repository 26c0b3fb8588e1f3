/*
 * Sets up the flight of earned currency to the header. Register offers the flying icon as a
 * template under the address that CurrencyAnimator names; Build makes the layer, adds the animator
 * and the target locator to it and stores both in the scope. The icon carries its own sparks and
 * the clip that scatters them on arrival.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Screens;

/// <summary>The layer in which rewards fly to the header, and the icon that does the flying.</summary>
public static class FlyingRewards
{
    private const float IconSize = 60;
    private const int SparkCount = 2;
    /// <summary>
    /// Sets both the length of the spark tracks and the icon's particleTime, so the two stay equal.
    /// </summary>
    private const float SparkSeconds = 0.35f;

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(CurrencyAnimator.IconTemplateAddress, Icon);

    /// <summary>
    /// The header must exist already, since the locator takes its targets from it.
    /// </summary>
    public static UiRect Build(GameLifetimeScope scope, GameCurrencyHeader header)
    {
        var layer = new UiRect("Flying rewards", UiOrder.Layer(UiOrder.FlyingRewards));
        scope.currencyAnimator = layer.Add(new CurrencyAnimator { animationParent = layer });
        scope.currencyTargetLocator = layer.Add(new CurrencyTargetLocator { shop = header.emptyTarget, currencyHeader = header });
        return layer;
    }

    private static UiRect Icon()
    {
        // A rect of its own, so that scaleRect can resize the picture without touching the sparks
        // beside it.
        var picture = new UiRect("Picture", new Image().As(out var image));
        // ToArray fixes the sparks: the clip and the children must share the same objects, and a
        // lazy query would make a second set.
        var sparks = Enumerable.Range(0, SparkCount).Select(_ => Spark()).ToArray();
        var arrival = new Clip([.. sparks.SelectMany(Scatter)]);
        var icon = new UiRect("Flying icon", Place.Center(IconSize, IconSize)) { Children = [picture, .. sparks] };
        icon.Add(new FloatingAnimationCurrency
        {
            canvas = icon.Add(new Canvas { SortingOrder = UiOrder.FlyingRewards }),
            image = image,
            ps = icon.Add(new Animator(new AnimatorLayer().Named(FloatingAnimationCurrency.ArrivalClip, arrival))),
            scaleRect = picture,
            particleTime = SparkSeconds,
            circleRadius = 250,
        });
        return icon;
    }

    /// <summary>
    /// Inactive until the arrival clip's first track switches it on.
    /// </summary>
    private static UiRect Spark() =>
        new("Spark", Place.Center(40, 40), new Image(Icons.Sparkle) { Color = Palette.Coins.Lighter(0.7f) }) { Active = false };

    /// <summary>Each icon throws its sparks its own way, so that a stream of them glitters all round the target.</summary>
    private static Track[] Scatter(UiRect spark)
    {
        // SinCos returns the sine first, hence y before x; an angle of 0 gives (1, 0), straight to
        // the right.
        var (y, x) = MathF.SinCos(Rng.Value * MathF.Tau);
        return
        [
            Track.Active(spark, (0, 1)),
            UiTrack.Slide(spark, new Vector2(x, y), (0, 45), (SparkSeconds, Rng.Range(80f, 140))),
            Track.Scale(spark, (0, 0.4f), (SparkSeconds / 3, 1), (SparkSeconds, 0)),
        ];
    }
}
