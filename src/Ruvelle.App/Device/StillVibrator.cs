using Ruvelle.Game.Platform;

namespace Ruvelle.App.Device;

/// <summary>A desktop has nothing that shakes: the call is accepted and that is all.</summary>
public sealed class StillVibrator : IVibrator
{
    public void Vibrate(long milliseconds) { }
}
