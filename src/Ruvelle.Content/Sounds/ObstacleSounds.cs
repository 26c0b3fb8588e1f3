namespace Ruvelle.Content.Sounds;

/// <summary>The names of the clips that an obstacle can play when it is hit.</summary>
public static class ObstacleSounds
{
    /// <summary>Fences, signs and other planks.</summary>
    public const string Wood = "hit_wood";

    public const string Crate = "hit_crate";
    public const string Tree = "hit_tree";
    public const string Hay = "hit_hay";
    public const string Stone = "hit_stone";
    public const string Metal = "hit_metal";
    public const string Barrel = "hit_barrel";

    /// <summary>Cones, tyres and whatever else bounces.</summary>
    public const string Plastic = "hit_plastic";

    /// <summary>Cacti, pumpkins and whatever else bursts.</summary>
    public const string Plant = "hit_plant";

    public const string Pottery = "hit_pottery";
    public const string Water = "hit_water";
}
