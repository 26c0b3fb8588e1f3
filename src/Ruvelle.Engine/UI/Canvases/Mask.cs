namespace Ruvelle.Engine.UI;

/// <summary>Cuts off whatever its children draw outside its rectangle. The pointer cannot reach them there either.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Of the corners, in canvas units.</summary>
    public float Radius { get; set; }
}
