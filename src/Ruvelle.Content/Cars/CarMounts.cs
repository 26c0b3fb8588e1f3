namespace Ruvelle.Content.Cars;

/// <summary>The places on a built car to which effects and the booster are fixed.</summary>
/// <param name="Exhausts">The mouths of the pipes, each facing the way it blows. None before the car has an engine.</param>
/// <param name="WingTips">They go with their wings. None before the car has wings.</param>
/// <param name="TankSeat">On the deck behind the driver, facing forward.</param>
internal sealed record CarMounts(SceneObject[] Exhausts, SceneObject[] WingTips, SceneObject TankSeat);
