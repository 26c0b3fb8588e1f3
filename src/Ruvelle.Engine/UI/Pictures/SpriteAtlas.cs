namespace Ruvelle.Engine.UI;

/// <summary>Sprites that are loaded together under one address and told apart by name.</summary>
public sealed class SpriteAtlas(params IEnumerable<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites];

    public Sprite? Find(string name) => Sprites.FirstOrDefault(sprite => sprite.Name == name);
}
