using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Scrolls the texture of a renderer on its object: flowing water, a running belt.</summary>
public sealed class UVscroll : Component
{
    /// <summary>Which of the object's materials scrolls. Each of its renderers has one.</summary>
    public int materialId;

    /// <summary>In widths of the texture per second.</summary>
    public float scrollSpeedX = 0.5f;

    /// <summary>In heights of the texture per second.</summary>
    public float scrollSpeedY = 0.5f;

    private Renderer? rend;

    protected override void FirstUpdate() => rend = Owner.Components.OfType<Renderer>().ElementAtOrDefault(materialId);

    protected override void Update() =>
        rend?.Overrides.Set(MaterialProperty.TextureOffset, new Vector2(scrollSpeedX, scrollSpeedY) * Time.Now);
}
