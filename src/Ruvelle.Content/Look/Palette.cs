namespace Ruvelle.Content.Look;

/// <summary>Every colour of the game, by what it is for.</summary>
public static class Palette
{
    // Screens.
    public static readonly Color Ink = Color.Hex(0x14213D);
    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    public static readonly Color Primary = Color.Hex(0x2D7DF0);
    public static readonly Color Offer = Color.Hex(0xFF8A1F);
    public static readonly Color Warning = Color.Hex(0xF0453A);
    public static readonly Color Go = Color.Hex(0x4CC93F);
    public static readonly Color Coins = Color.Hex(0xFFC52E);
    public static readonly Color Gems = Color.Hex(0xC94BF2);
    public static readonly Color Energy = Color.Hex(0x2FD6E8);
    public static readonly Color Disabled = Color.Hex(0x9AA5B8);
    public static readonly Color PanelEdge = Color.Hex(0xE3C892);
    public static readonly Color PanelWell = Color.Hex(0xF3E2BD);
    public static readonly Color PanelText = Color.Hex(0x4A4F6B);
    public static readonly Color Night = Color.Hex(0x24366B);

    // Sky and light.
    public static readonly Color NoonZenith = Color.Hex(0x2E8BF0);
    public static readonly Color NoonHorizon = Color.Hex(0xCDEBFA);
    public static readonly Color NoonSun = Color.Hex(0xFFEFC8);
    public static readonly Color NoonAmbientAbove = Color.Hex(0x93A5C8);
    public static readonly Color NoonAmbientBelow = Color.Hex(0x8A8870);
    public static readonly Color NoonCloudBase = Color.Hex(0xBFD9F5);
    public static readonly Color NoonPeak = Color.Hex(0x7FA3D6);
    public static readonly Color EveningZenith = Color.Hex(0x4F8BDE);
    public static readonly Color EveningHorizon = Color.Hex(0xFFD9AE);
    public static readonly Color EveningSun = Color.Hex(0xFFDCA0);
    public static readonly Color EveningAmbientAbove = Color.Hex(0xA59CBE);
    public static readonly Color EveningAmbientBelow = Color.Hex(0xA8826C);
    public static readonly Color EveningCloudBase = Color.Hex(0xF7B79E);
    public static readonly Color EveningPeak = Color.Hex(0xD9907F);
    public static readonly Color CloudTop = Color.Hex(0xFFFFFF);

    // Ground and water.

    // Plants and props.

    // Cars, drivers and slings.

    // Effects.
}
