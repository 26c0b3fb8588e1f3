/*
 * Holds the game's colours by purpose, each written as red, green and blue in hex and set once,
 * when the class is first initialised. Confetti is the one entry that reads others, so its place
 * in the class matters. Skies takes its entries from here while building its cloud and mountain
 * meshes, where they end up in the corners themselves, and hands others to the sun and the
 * atmosphere. Entries with equal or nearly equal values are still separate, so that changing one
 * use leaves the other alone.
 */
namespace Ruvelle.Content.Look;

/// <summary>Every colour of the game, by what it is for.</summary>
public static class Palette
{
    // Screens.
    public static readonly Color Ink = Color.Hex(0x14213D);
    /// <summary>
    /// Panel, PanelWell and PanelEdge are one cream at three strengths, falling in all three
    /// channels: red goes FF, F3, E3. Darkening Panel alone narrows the steps that tell them apart.
    /// </summary>
    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    /// <summary>
    /// DriverSuit has the same value, written out a second time, so a change here does not reach
    /// the driver.
    /// </summary>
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
    public static readonly Color Dusk = Color.Hex(0x0F1C52);
    /// <summary>
    /// Static fields are set from top to bottom, so the five colours named here must be declared
    /// above this line; moved before them, the list would be filled with values not yet set.
    /// Because it reads the entries by name, a new colour for Coins or Gems changes the confetti
    /// too.
    /// </summary>
    public static readonly IReadOnlyList<Color> Confetti = [Coins, Warning, Go, Energy, Gems];

    // House ads.
    public static readonly Color SodaPoster = Color.Hex(0x19C3E6);
    public static readonly Color TyrePoster = Color.Hex(0x3FCB6B);
    public static readonly Color DonutPoster = Color.Hex(0xA35CF5);

    // Sky and light.
    public static readonly Color NoonZenith = Color.Hex(0x2E8BF0);
    /// <summary>
    /// Skies.Noon passes this as the fog colour and gives the atmosphere no other horizon colour,
    /// so changing it changes the fog as well.
    /// </summary>
    public static readonly Color NoonHorizon = Color.Hex(0xCDEBFA);
    public static readonly Color NoonSun = Color.Hex(0xFFEFC8);
    /// <summary>
    /// Ambient light is cool from above and warm from below at both times of day. Here blue is the
    /// strongest channel, C8, while in NoonAmbientBelow it is the weakest, 70; the evening pair
    /// keeps the same relation.
    /// </summary>
    public static readonly Color NoonAmbientAbove = Color.Hex(0x93A5C8);
    public static readonly Color NoonAmbientBelow = Color.Hex(0x8A8870);
    /// <summary>
    /// The dark end of a blend: Skies.Cloud mixes from this towards CloudTop by the height of a
    /// corner and by how far it faces up. The contrast within a cloud therefore depends on both
    /// entries.
    /// </summary>
    public static readonly Color NoonCloudBase = Color.Hex(0xBFD9F5);
    /// <summary>
    /// Only the colour counts here, since Skies.Range replaces the alpha of each mountain corner
    /// with 0.55 or 0.9 after painting.
    /// </summary>
    public static readonly Color NoonPeak = Color.Hex(0x7FA3D6);
    public static readonly Color EveningZenith = Color.Hex(0x4AA6F5);
    public static readonly Color EveningHorizon = Color.Hex(0xFFE4B4);
    public static readonly Color EveningSun = Color.Hex(0xFFDCA0);
    public static readonly Color EveningAmbientAbove = Color.Hex(0xA59CBE);
    public static readonly Color EveningAmbientBelow = Color.Hex(0xA8826C);
    public static readonly Color EveningCloudBase = Color.Hex(0xF7B79E);
    /// <summary>
    /// Painted on the flat-topped mesas of the late afternoon, which get no second colour on top as
    /// the noon peaks do.
    /// </summary>
    public static readonly Color EveningPeak = Color.Hex(0xD9907F);
    /// <summary>
    /// Shared by the clouds of both skies and by the white caps of the noon peaks, which take this
    /// and not Snow. A tint meant for one of them shows in all.
    /// </summary>
    public static readonly Color CloudTop = Color.Hex(0xFFFFFF);

    // Ground and water.
    public static readonly Color Grass = Color.Hex(0x86D047);
    /// <summary>
    /// Each Mottle entry is darker than its partner in all three channels, here 6B, BE, 3E against
    /// 86, D0, 47. Moving only one of a pair changes the contrast as well as the colour.
    /// </summary>
    public static readonly Color GrassMottle = Color.Hex(0x6BBE3E);
    public static readonly Color DarkGrass = Color.Hex(0x4FA843);
    public static readonly Color DarkGrassMottle = Color.Hex(0x3F9640);
    public static readonly Color Dirt = Color.Hex(0xCB9662);
    public static readonly Color DirtMottle = Color.Hex(0xBE8755);
    public static readonly Color Wheat = Color.Hex(0xF4CE55);
    public static readonly Color WheatMottle = Color.Hex(0xE6B844);
    public static readonly Color Beach = Color.Hex(0xF5E0A6);
    public static readonly Color Crag = Color.Hex(0x9FA3AE);
    public static readonly Color Asphalt = Color.Hex(0x666C7E);
    public static readonly Color Dune = Color.Hex(0xF2B56B);
    public static readonly Color DuneMottle = Color.Hex(0xE8A058);
    public static readonly Color RedEarth = Color.Hex(0xD9824E);
    public static readonly Color RedEarthMottle = Color.Hex(0xCC7246);
    public static readonly Color PaleEarth = Color.Hex(0xFDE4BE);
    public static readonly Color SaltFlat = Color.Hex(0xFBEEDA);

    /// <summary>A salt pan in the low sun: a shade of the sky's lilac, so that it neither glares nor passes for snow.</summary>
    public static readonly Color SaltCrust = Color.Hex(0xCDBFC9);
    public static readonly Color RedRock = Color.Hex(0xC95F3C);
    /// <summary>
    /// RedRock lies between this and RedRockPale in every channel: red runs A8, C9, F0 and green
    /// 48, 5F, A8.
    /// </summary>
    public static readonly Color RedRockDark = Color.Hex(0xA84834);
    public static readonly Color RedRockPale = Color.Hex(0xF0A873);
    public static readonly Color Shallows = Color.Hex(0x5FDCE0);
    public static readonly Color DeepWater = Color.Hex(0x1A8FE0);

    // Landscape.
    public static readonly Color Bark = Color.Hex(0x8A5A35);
    public static readonly Color BirchBark = Color.Hex(0xF2EEE2);
    /// <summary>
    /// In the foliage pairs, Light is higher than Shade in all three channels, here A9, DF, 4B
    /// against 3A, 9A, 3A, so a straight blend from one to the other brightens all the way.
    /// </summary>
    public static readonly Color LeafShade = Color.Hex(0x3A9A3A);
    public static readonly Color LeafLight = Color.Hex(0xA9DF4B);
    public static readonly Color PineShade = Color.Hex(0x1C7548);
    public static readonly Color PineLight = Color.Hex(0x4DB860);
    public static readonly Color AutumnShade = Color.Hex(0xE8702A);
    public static readonly Color AutumnLight = Color.Hex(0xFFCB45);
    public static readonly Color BlossomShade = Color.Hex(0xF07FAE);
    public static readonly Color BlossomLight = Color.Hex(0xFFD9E8);
    public static readonly Color CactusShade = Color.Hex(0x2F8F55);
    public static readonly Color CactusLight = Color.Hex(0x7CCB62);
    public static readonly Color DryGrass = Color.Hex(0xC9A94E);
    public static readonly Color Lavender = Color.Hex(0x9A6BE8);

    /// <summary>The grey-green of lavender's leaves.</summary>
    public static readonly Color Sage = Color.Hex(0x6E8F78);
    public static readonly Color Poppy = Color.Hex(0xF2483C);
    public static readonly Color Snow = Color.Hex(0xFAFCFF);
    public static readonly Color Mountain = Color.Hex(0x7C8DB5);
    public static readonly Color Timber = Color.Hex(0xB98250);
    public static readonly Color TimberDark = Color.Hex(0x74492E);
    public static readonly Color Whitewash = Color.Hex(0xFFF8EA);
    public static readonly Color BarnRed = Color.Hex(0xD8402F);
    public static readonly Color RoofTile = Color.Hex(0xE8693A);
    public static readonly Color RoofSlate = Color.Hex(0x4D5F8A);
    public static readonly Color Masonry = Color.Hex(0xCFC6B4);
    public static readonly Color Sandstone = Color.Hex(0xEFC48C);
    public static readonly Color Adobe = Color.Hex(0xEDAE7C);
    public static readonly Color WindowPane = Color.Hex(0x8FD4FF);
    public static readonly Color Ironwork = Color.Hex(0x3B4358);
    public static readonly Color Tin = Color.Hex(0xB9C6D4);
    public static readonly Color Rust = Color.Hex(0xB5562F);
    public static readonly Color Turquoise = Color.Hex(0x2EC4B6);
    public static readonly Color Fleece = Color.Hex(0xFFFBF0);

    // Plants and props.
    public static readonly Color Straw = Color.Hex(0xF9D552);
    public static readonly Color Twine = Color.Hex(0xC9702E);
    public static readonly Color Plank = Color.Hex(0xE9B367);
    public static readonly Color Heartwood = Color.Hex(0xF7DDA4);
    public static readonly Color Pumpkin = Color.Hex(0xFF8420);
    public static readonly Color Terracotta = Color.Hex(0xDD6236);
    public static readonly Color Concrete = Color.Hex(0xD5D8DF);
    public static readonly Color Steel = Color.Hex(0xE4EDF7);
    public static readonly Color Caution = Color.Hex(0xFFD21F);
    public static readonly Color Danger = Color.Hex(0xF22B2B);
    public static readonly Color BoostGlow = Color.Hex(0x5CFFF0);
    public static readonly Color PropDust = Color.Hex(0xFFF1D2);
    /// <summary>
    /// Differs from Foam only in red, E6 against EA, so the two pass for one colour and need
    /// changing together if they are to go on matching.
    /// </summary>
    public static readonly Color SplashFoam = Color.Hex(0xE6FBFF);

    // Cars, drivers and slings.
    public static readonly Color RoadsterRed = Color.Hex(0xF23B30);
    public static readonly Color BuggyTeal = Color.Hex(0x12C2C0);
    public static readonly Color BubbleLime = Color.Hex(0x9BE032);
    public static readonly Color WedgeViolet = Color.Hex(0x8B4DF5);
    public static readonly Color CarCream = Color.Hex(0xFFF8EC);
    public static readonly Color Rubber = Color.Hex(0x2B3042);
    /// <summary>
    /// Lighter than Rubber in each channel, 3D against 2B in red, so the tread stands out from a
    /// tyre in that colour.
    /// </summary>
    public static readonly Color RubberTread = Color.Hex(0x3D445A);
    public static readonly Color Chrome = Color.Hex(0xC2D1E4);
    public static readonly Color GoldPlate = Color.Hex(0xF7AE22);
    public static readonly Color Leather = Color.Hex(0xA9622F);
    public static readonly Color Headlamp = Color.Hex(0xFFF3B0);
    public static readonly Color TailLamp = Color.Hex(0xFF7A2E);
    public static readonly Color DuckYellow = Color.Hex(0xFFDC2E);
    public static readonly Color DriverSuit = Color.Hex(0x2D7DF0);
    public static readonly Color DriverVisor = Color.Hex(0x35DDF2);
    public static readonly Color WreckSmoke = Color.Hex(0x6A7080);
    public static readonly Color ChestWood = Color.Hex(0xA8622E);
    public static readonly Color Rope = Color.Hex(0xF0E0B4);
    public static readonly Color Gunmetal = Color.Hex(0x66748F);

    // Effects.
    public static readonly Color FlameCore = Color.Hex(0xFFFBD6);
    /// <summary>
    /// From FlameCore to FlameEdge red stays at FF while green falls, FB, C2, 5A, which takes the
    /// fire from near white through yellow to orange. The nitro pair works the same way round blue,
    /// which stays at FF while red and green fall.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFFC21F);
    public static readonly Color FlameEdge = Color.Hex(0xFF5A1F);
    public static readonly Color NitroFlame = Color.Hex(0x5CF0FF);
    public static readonly Color NitroEdge = Color.Hex(0x2F7BFF);
    public static readonly Color Dust = Color.Hex(0xF3D6A4);
    public static readonly Color Clippings = Color.Hex(0xD3F07C);
    public static readonly Color Foam = Color.Hex(0xEAFBFF);
}
