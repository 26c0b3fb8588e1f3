/*
 * Builds two looping hand gestures with a line of text each, and the GameTutorial component that
 * shows them through an animator. There are two levels of animation: the outer one, on the hints'
 * parent, switches a whole hint on and fades it, while the idle clip inside each gesture moves the
 * hand. The outer states are keyed by GameTutorial's names. The animator sits on the parent
 * because the hints themselves start inactive.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Screens;

/// <summary>A hand that shows how to pull the sling, and one that shows how to steer.</summary>
internal static class RunHints
{
    private const float HandSize = 170;
    private const float PullLength = 230;
    private const float SwayWidth = 220;

    /// <summary>Seconds after which the steering hint leaves the road clear, also for a player who steers by keyboard.</summary>
    private const float SteeringSeconds = 6;

    public static GameTutorial Build()
    {
        var pull = Hint("Pull hint", "Drag back and let go!", PullGesture());
        var steer = Hint("Steering hint", "Slide to steer!", SteeringGesture());
        // The clip has to switch the hint on as well as fade it in, since Hint makes it both
        // inactive and fully transparent.
        var showPull = new Clip(Track.Active(pull, (0, 1)), UiTrack.Fade(pull.Get<CanvasGroup>(), (0, 0), (0.25f, 1)));
        // Fades in over 0.25 seconds, stays full until second 6 and is gone at second 7. The fade
        // then leaves it transparent, though still active.
        var inAndOut = UiTrack.Fade(steer.Get<CanvasGroup>(), (0, 0), (0.25f, 1), (SteeringSeconds, 1), (SteeringSeconds + 1, 0));
        var showSteer = new Clip(Track.Active(steer, (0, 1)), inAndOut.Linear());

        var layer = new AnimatorLayer().While(GameTutorial.SlingAnim, showPull).While(GameTutorial.MovementAnim, showSteer);
        var hints = new UiRect("Hints", new Animator(layer)) { Children = [pull, steer] };
        return hints.Add(new GameTutorial { animator = hints.Get<Animator>() });
    }

    private static UiRect Hint(string name, string text, UiRect gesture) => new(name, new CanvasGroup { Alpha = 0 })
    {
        Active = false,
        Children = [gesture, new UiRect("Words", Place.Bottom(900, 90).Move(0, 36), Texts.Loud(text, Texts.Title))],
    };

    /// <summary>The hand lands, draws back, lifts off and fades, over a trail of arrows.</summary>
    private static UiRect PullGesture()
    {
        var hand = Hand(out var touch);
        // One round lasts 1.9 seconds. The hand appears by 0.2, shrinks to press down by 0.3,
        // drags 230 downwards from 0.4 to 1.1, lifts from 1.25 to 1.45 and is gone by 1.7. The
        // last 0.2 seconds stay empty, which hides its jump back to the start. The touch mark
        // grows and shrinks along with the press.
        var pull = new Clip(
            UiTrack.Fade(hand.Add(new CanvasGroup()), (0, 0), (0.2f, 1), (1.45f, 1), (1.7f, 0), (1.9f, 0)).Linear(),
            Track.Scale(hand, (0, 1.25f), (0.3f, 1), (1.25f, 1), (1.45f, 1.25f)),
            Track.Scale(touch, (0.15f, 0), (0.35f, 1), (1.25f, 1), (1.4f, 0)),
            UiTrack.Slide(hand, -Vector2.UnitY, (0.4f, 0), (1.1f, PullLength)))
        {
            Loops = true,
        };
        // The hand comes last so that it passes over the arrows, which point down.
        return new UiRect("Gesture", Place.Bottom(0, 0).Move(0, 510), Motions.Idling(pull))
        {
            Children = [Arrow(0, -40, -90), Arrow(0, -100, -90), Arrow(0, -160, -90), hand],
        };
    }

    private static UiRect SteeringGesture()
    {
        var hand = Hand(out _);
        // Slide and turn share their key times, so the hand leans with its movement, and both end
        // where they began after 1.8 seconds.
        var sway = new Clip(
            UiTrack.Slide(hand, Vector2.UnitX, (0, -SwayWidth), (0.9f, SwayWidth), (1.8f, -SwayWidth)),
            Track.Turn(hand, Vectors.Forward, (0, -10), (0.9f, 10), (1.8f, -10)))
        {
            Loops = true,
        };
        // The hand travels 440 from side to side; the extra 60 lets the rail reach 30 past it at
        // either end.
        var rail = new UiRect("Rail", Place.Center(2 * SwayWidth + 60, 30), Boxes.Chip(Color.White));
        return new UiRect("Gesture", Place.Bottom(0, 0).Move(0, 270), Motions.Idling(sway))
        {
            Children = [rail, Arrow(-SwayWidth - 70, 0, 180), Arrow(SwayWidth + 70, 0, 0), hand],
        };
    }

    /// <summary>A hand whose fingertip is its origin.</summary>
    private static UiRect Hand(out UiRect touch)
    {
        // The mark is centred on the hand's origin, so it shows where the fingertip touches.
        touch = new UiRect("Touch", Place.Center(84, 84), Boxes.Chip(Palette.Coins));
        var picture = Widgets.Icon(Icons.Hand, Place.Center(HandSize, HandSize).Move(0.09f * HandSize, -0.4f * HandSize));
        // Without a size, the hand scales and turns about the fingertip, which therefore stays on
        // its spot. The picture's offset, about 15 right and 68 down, brings the fingertip there.
        return new UiRect("Hand", Place.Center(0, 0)) { Children = [touch, picture] };
    }

    /// <param name="heading">Degrees anticlockwise from the right.</param>
    private static UiRect Arrow(float x, float y, float heading) =>
        new("Arrow", Place.Center(84, 84).Move(x, y), new Image(Icons.Chevron)) { LocalAngles = Vectors.Forward * heading };
}
