using static Ruvelle.Game.PublisherSdk.PelmoraLanguages;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>One row of the text table: a key and its text in each language.</summary>
public sealed class LocalizationData
{
    public string? code;
    public string? ar, de, en, fr, hi, it, jp, ko, pt, ru, sp, tr, zh;

    /// <summary>The text in the language, or in English when the row lacks it.</summary>
    public string TextIn(PelmoraLanguages language) => language switch
    {
        Arabic => ar,
        German => de,
        French => fr,
        Hindi => hi,
        Italian => it,
        Japanese => jp,
        Korean => ko,
        Portuguese => pt,
        Russian => ru,
        Spanish => sp,
        Turkish => tr,
        Chinese or ChineseTraditional or ChineseSimplified => zh,
        _ => null,
    } ?? en ?? "";
}
