using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>
/// Scales its canvas so that the reference layout fits the screen, and widens full-screen panels on wide screens.
/// </summary>
public sealed class UICanvasScaler : Component
{
    /// <summary>16:9, to three decimals.</summary>
    private const double Aspect = 1.778;

    public Vector2 _referenceResolution = new(1920, 1080);

    /// <summary>Panels whose preferred width follows the screen.</summary>
    public LayoutElement[] _sections = [];

    /// <summary>The share of the screen's width that a 16:9 layout of its height covers, as last computed.</summary>
    private float _diff;

    public float GetScale() => Screen.ScaleToFit(_referenceResolution);

    protected override void OnCreated()
    {
        Owner.Get<ScreenCanvas>().ReferenceSize = _referenceResolution;
        FitSections();
        Screen.Resized += FitSections;
    }

    protected override void OnDestroyed() => Screen.Resized -= FitSections;

    private float GetDiff()
    {
        SetDiff();
        return _diff;
    }

    /// <summary>Follows the screen itself, which every resize changes; at most all of it.</summary>
    private void SetDiff() => _diff = MathF.Min(1, CustomRound(Aspect / CustomRound(Screen.Width / Screen.Height)));

    private static float CustomRound(double value) => (float)Math.Round(value + 1, 4) - 1;

    private void FitSections()
    {
        var width = CustomRound(_referenceResolution.X / GetDiff());
        foreach (var section in _sections)
            section.PreferredWidth = width;
    }
}
