using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Slings;

/// <summary>Draws the band through its points, from one prong of the sling to the other. It needs a line beside it.</summary>
public sealed class SlingBand : Component
{
    public required SceneObject[] points;

    private Line line = null!;

    protected override void OnCreated() => (line = Owner.Get<Line>()).points = new Vector3[points.Length];

    protected override void LateUpdate()
    {
        for (var i = 0; i < points.Length; i++)
            line.points[i] = points[i].Position;
    }
}
