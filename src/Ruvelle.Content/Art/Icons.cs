/*
 * Gives screens ready names for single pictures, so that a path is written in one place. A
 * property keeps nothing itself: it passes its path to Sprites.Get, which reads the embedded SVG
 * the first time and afterwards returns the same Sprite from its cache. The paths leave out the
 * "Art/" prefix and must match the resource's name exactly, case included. A wrong one still
 * compiles, and throws FileNotFoundException only when its property is first read.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Art;

/// <summary>The icons that screens place themselves. All are square, and readable at 48 pixels.</summary>
public static class Icons
{
    /// <summary>
    /// The pictures in Currencies/ also make up the "currencies" atlas that Sprites.Register adds.
    /// Both ways go through the same cache, so a changed file shows in both places, and a renamed
    /// one must be renamed here and wherever the atlas is searched by name.
    /// </summary>
    public static Sprite ChestDouble => Sprites.Get("Currencies/chest_double");
    public static Sprite Coin => Sprites.Get("Currencies/coin");
    public static Sprite CoinDouble => Sprites.Get("Currencies/coin_double");
    public static Sprite DailyPoints => Sprites.Get("Currencies/daily_points");
    public static Sprite Energy => Sprites.Get("Currencies/energy");
    public static Sprite Gem => Sprites.Get("Currencies/gem");
    /// <summary>
    /// These four are borrowed from the "features" atlas, where a file is named for its feature and
    /// not for what it is called here: Helmet is feature_squad, CrystalBall is feature_summon and
    /// Shield is feature_talent. New art for the feature therefore changes these icons too.
    /// </summary>
    public static Sprite Shop => Sprites.Get("Features/feature_shop");
    public static Sprite Helmet => Sprites.Get("Features/feature_squad");
    public static Sprite CrystalBall => Sprites.Get("Features/feature_summon");
    public static Sprite Shield => Sprites.Get("Features/feature_talent");
    /// <summary>
    /// From here on the pictures lie in Icons/, which Sprites.Register puts in no atlas.
    /// </summary>
    public static Sprite Ad => Sprites.Get("Icons/ad");
    public static Sprite ArrowUp => Sprites.Get("Icons/arrow_up");
    public static Sprite Back => Sprites.Get("Icons/back");
    public static Sprite Burst => Sprites.Get("Icons/burst");
    public static Sprite Calendar => Sprites.Get("Icons/calendar");
    public static Sprite Check => Sprites.Get("Icons/check");
    public static Sprite Chest => Sprites.Get("Icons/chest");
    public static Sprite ChestOpen => Sprites.Get("Icons/chest_open");
    public static Sprite Chevron => Sprites.Get("Icons/chevron");
    public static Sprite Clock => Sprites.Get("Icons/clock");
    public static Sprite Close => Sprites.Get("Icons/close");
    public static Sprite Crown => Sprites.Get("Icons/crown");
    public static Sprite Distance => Sprites.Get("Icons/distance");
    public static Sprite EnergyCells => Sprites.Get("Icons/energy_cells");
    public static Sprite EnergyGift => Sprites.Get("Icons/energy_gift");
    public static Sprite EnergyPack => Sprites.Get("Icons/energy_pack");
    public static Sprite EnergyTv => Sprites.Get("Icons/energy_tv");
    public static Sprite FinishFlag => Sprites.Get("Icons/finish_flag");
    public static Sprite Flag => Sprites.Get("Icons/flag");
    public static Sprite Gift => Sprites.Get("Icons/gift");
    public static Sprite Glow => Sprites.Get("Icons/glow");
    public static Sprite Graphics => Sprites.Get("Icons/graphics");
    public static Sprite Hand => Sprites.Get("Icons/hand");
    public static Sprite Heart => Sprites.Get("Icons/heart");
    public static Sprite Lock => Sprites.Get("Icons/lock");
    public static Sprite Mail => Sprites.Get("Icons/mail");
    public static Sprite Music => Sprites.Get("Icons/music");
    public static Sprite Nitro => Sprites.Get("Icons/nitro");
    public static Sprite NoAds => Sprites.Get("Icons/no_ads");
    public static Sprite Play => Sprites.Get("Icons/play");
    public static Sprite Plus => Sprites.Get("Icons/plus");
    public static Sprite Ramp => Sprites.Get("Icons/ramp");
    public static Sprite Rays => Sprites.Get("Icons/rays");
    public static Sprite Reset => Sprites.Get("Icons/reset");
    public static Sprite Settings => Sprites.Get("Icons/settings");
    public static Sprite Sound => Sprites.Get("Icons/sound");
    public static Sprite Sparkle => Sprites.Get("Icons/sparkle");
    public static Sprite Speed => Sprites.Get("Icons/speed");
    public static Sprite Spinner => Sprites.Get("Icons/spinner");
    public static Sprite Star => Sprites.Get("Icons/star");
    public static Sprite Steering => Sprites.Get("Icons/steering");
    public static Sprite Tasks => Sprites.Get("Icons/tasks");
    public static Sprite Trophy => Sprites.Get("Icons/trophy");
    public static Sprite Vibration => Sprites.Get("Icons/vibration");
    public static Sprite Wings => Sprites.Get("Icons/wings");
}
