namespace Ruvelle.Content.Levels;

// What is there to be looked at.
internal sealed partial class Stretch
{
    public List<Ornament> Ornaments { get; } = [];

    /// <param name="yaw">At 0 the model's front is towards the coming car.</param>
    /// <param name="lift">Metres above the ground, or above the water where there is some.</param>
    public Stretch Place(Model model, float at, float x, float yaw = 0, float scale = 1, float lift = 0) =>
        Do(() => Ornaments.Add(new Ornament(model, at, x, yaw, scale, lift)));

    /// <summary>Copies along the track.</summary>
    public Stretch Row(Model model, float from, float to, float x, float spacing, float yaw = 0, float scale = 1)
    {
        for (var at = from; at <= to; at += spacing)
            Place(model, at, x, yaw, scale);
        return this;
    }

    /// <summary>A row on either side of the track.</summary>
    public Stretch Avenue(Model model, float from, float to, float x, float spacing) =>
        Row(model, from, to, -x, spacing, yaw: 180).Row(model, from, to, x, spacing);

    /// <summary>A plot planted in rows.</summary>
    public Stretch Field(Soil soil, Model crop, float from, float to, float x, float width, float spacing)
    {
        for (var across = (spacing - width) / 2; across < width / 2; across += spacing)
            Row(crop, from + spacing / 2, to, x + across, spacing);
        return Plot(soil, from, to, x, width);
    }

    public readonly record struct Ornament(Model Model, float At, float X, float Yaw, float Scale, float Lift);
}
