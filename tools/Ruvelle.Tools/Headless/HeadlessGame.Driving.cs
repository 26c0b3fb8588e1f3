using Ruvelle.Engine.UI;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
    /// <summary>No run lasts this long.</summary>
    public const float LongestRunSeconds = 120;

    /// <summary>The car that is in place.</summary>
    public TorvikVehicleController Car =>
        Get<TorvikVehicleStore>().Vehicle ?? throw new InvalidOperationException("No car is in place.");

    /// <summary>Metres driven in this run.</summary>
    public float Distance => Get<LevelDataStore>().State.Distance;

    /// <summary>Where the pointer takes hold of the joystick: clear of every button, with room to drag.</summary>
    private static Vector2 Grip => Screen.Size * new Vector2(0.5f, 0.6f);

    private Joystick Joystick => Get<FloatingJoystick>();

    /// <summary>Gets past the upgrade screen if it is up, and holds the sling drawn.</summary>
    /// <param name="pull">From 0 to 1.</param>
    /// <param name="side">From -1 to 1: drawn to the right, the car aims left.</param>
    public void Aim(float pull, float side = 0)
    {
        if (World.Ui.HitAt(Grip) != Joystick.Owner)
            Tap(Grip);
        RunUntil(() => World.Ui.HitAt(Grip) == Joystick.Owner && Get<TorvikVehicleStore>().Vehicle is not null);

        Press(Grip);
        Slide(Grip, JoystickAt(side, -pull));
    }

    /// <summary>Aims and lets go, through the pointer.</summary>
    public void Launch(float pull = 1, float side = 0)
    {
        Aim(pull, side);
        Release(JoystickAt(side, -pull));
    }

    /// <summary>Holds the joystick to one side, from -1 to 1, for some seconds.</summary>
    public void Steer(float amount, float seconds)
    {
        Press(Grip);
        World.Input.MovePointer(JoystickAt(amount, 0));
        Run(seconds);
        Release(JoystickAt(amount, 0));
    }

    /// <summary>Runs until the run is settled, and tells whether it finished the chapter.</summary>
    public bool RunUntilRunEnds()
    {
        LevelFinishedSignal? end = null;
        using var subscription = Get<ISubscriber<LevelFinishedSignal>>().Subscribe(signal => end = signal);
        RunUntil(() => end is not null, LongestRunSeconds, "the end of the run");
        return end!.Value.ChapterFinished;
    }

    private Vector2 JoystickAt(float x, float y) => Grip + new Vector2(x, y) * Joystick.background.ScreenBounds.Size / 2;
}
