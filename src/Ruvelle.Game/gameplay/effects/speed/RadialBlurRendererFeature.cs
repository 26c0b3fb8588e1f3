using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Has the screen's picture smeared outwards for as long as it runs.</summary>
public sealed class RadialBlurRendererFeature : Component
{
    public readonly RadialBlurSettings settings = new();

    private readonly RadialBlurRenderPass blurRenderPass;

    public RadialBlurRendererFeature() => blurRenderPass = new RadialBlurRenderPass(settings);

    protected override void OnEnabled() => Stage.Current.ScreenEffects.Add(blurRenderPass);

    protected override void OnDisabled() => Stage.Current.ScreenEffects.Remove(blurRenderPass);

    /// <summary>The values of the next <see cref="RadialBlur"/>, which gives their ranges.</summary>
    public sealed class RadialBlurSettings
    {
        public float intensity = 0.4f;
        public int samples = 6;
        public Vector2 center = new(0.5f);
        public float sharpRadius = 0.2f;
        public float falloff = 1;
    }

    /// <summary>Hands the renderer the settings as they are in each frame.</summary>
    private sealed class RadialBlurRenderPass(RadialBlurSettings settings) : IScreenEffect
    {
        /// <summary>Up to this the blur cannot be seen, and its pass is saved.</summary>
        private const float FaintestIntensity = 0.001f;

        public RadialBlur? Pass => settings.intensity > FaintestIntensity
            ? new RadialBlur(settings.intensity, settings.samples, settings.center, settings.sharpRadius, settings.falloff)
            : null;
    }
}
