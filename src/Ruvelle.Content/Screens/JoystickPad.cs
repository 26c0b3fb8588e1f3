using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Screens;

/// <summary>The whole screen as a pad for the joystick, behind everything else.</summary>
public static class JoystickPad
{
    /// <summary>The drag, in canvas units, that makes a full pull or full steering.</summary>
    private const float Reach = 170;

    private const float KnobSize = 100;

    /// <summary>How much of the pad shows: the knob sits on the car at full pull, and the car must show through.</summary>
    private const float Opacity = 0.55f;

    public static UiRect Build(GameLifetimeScope scope)
    {
        var knob = new UiRect("Knob", Place.Center(KnobSize, KnobSize), Disc(Palette.Panel, Palette.Ink, lip: 12));
        var glass = Disc(Palette.Ink.WithAlpha(0.16f), Color.White.WithAlpha(0.7f));
        var see = new CanvasGroup { Alpha = Opacity, BlocksPointer = false };
        var ring = new UiRect("Ring", Place.Center(2 * Reach, 2 * Reach), glass, see) { Active = false, Children = [knob] };
        scope.floatingJoystick = new FloatingJoystick { background = ring, handle = knob, deadZone = 0.03f };
        return new UiRect("Joystick", UiOrder.Layer(UiOrder.Joystick), scope.floatingJoystick) { Children = [ring] };
    }

    private static Box Disc(Color face, Color outline, float lip = 0) => new(new BoxStyle(face)
    {
        Radius = BoxStyle.Round,
        Outline = outline,
        OutlineWidth = 6,
        Lip = Palette.PanelEdge,
        LipHeight = lip,
    })
    {
        BlocksPointer = false,
    };
}
