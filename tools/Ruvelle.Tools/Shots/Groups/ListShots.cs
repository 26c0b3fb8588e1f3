/*
 * Shows three test scenes in one game, one after another: pooled scrollers, infinite lists, then
 * tabs with a carousel. Each is set up, moved away from its starting position, pictured and
 * destroyed before the next is shown.
 */
using Ruvelle.Content.Popups;
using Ruvelle.Engine.UI;
using Ruvelle.Tools.TestScenes;
using static Ruvelle.Game.UI.PooledScroller;

namespace Ruvelle.Tools.Shots;

/// <summary>The reusable lists in their test scenes, each part of the way through.</summary>
internal sealed class ListShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame();
        ScrollerScene[] scrollers =
        [
            new(Place.Left(140, 900).Move(90, 0), DirectionType.Vertical, lanes: 1, count: 1000),
            new(Place.Left(400, 900).Move(290, 0), DirectionType.Vertical, lanes: 4, count: 1000),
            new(Place.Right(1070, 140).Move(-90, 380), DirectionType.Horizontal, lanes: 1, count: 1000),
            new(Place.Right(1070, 700).Move(-90, -100), DirectionType.Horizontal, lanes: 7, count: 1000),
        ];
        var scene = TestScene.Show(game, [.. scrollers.Select(scroller => scroller.Root)]);
        foreach (var scroller in scrollers)
        {
            // The list must have finished initializing before it can be sent to item 500, the
            // middle of its 1000.
            game.Await(scroller.Scroller.Initialize(scroller));
            scroller.Scroller.Focus(500);
        }

        Save("lists-recycling");

        var (down, across) = (new InfiniteScrollScene(Place.Left(500, 900).Move(90, 0), vertical: true, count: 200),
            new InfiniteScrollScene(Place.Right(1170, 260).Move(-90, 0), vertical: false, count: 200));
        scene = TestScene.Show(game, down.Root, across.Root);
        down.List.InitData(down.Items.Count);
        across.List.InitData(across.Items.Count);
        // Awaiting runs frames until the 0.3 second scroll has ended, so this list is at rest in
        // the picture.
        game.Await(across.List.FocusOnIndex(56, duration: 0.3f, CancellationToken.None));
        var top = down.Root.ScreenBounds.PointAt(new Vector2(0.5f, 0.9f));
        // The pointer stays down until the picture is taken, which catches the vertical list in
        // the middle of a drag.
        game.Press(top);
        game.Slide(top, down.Root.ScreenBounds.Center);
        Save("lists-infinite");
        game.Release(down.Root.ScreenBounds.Center);

        var carousel = OfferBanners.Carousel(Place.Bottom(1100, 290).Move(0, 130));
        scene = TestScene.Show(game, new TabsScene(Place.Top(1100, 440).Move(0, -130)).Root, carousel.Area);
        game.Await(carousel.Setup(CarouselScene.Offers(game, count: 5)));
        game.Tap("Slings tab");
        game.Tap("Previous");
        game.Run(seconds: 1);
        Save("lists-tabs-and-carousel");

        // Reads the shared scene variable when called, so the new scene must be assigned first.
        // One frame is run beforehand to let the latest changes reach the screen.
        void Save(string name)
        {
            game.RunFrames();
            shoot.Save(name);
            scene.Destroy();
        }
    }
}
