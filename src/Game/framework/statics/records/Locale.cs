/*
 * Holds a text's translations, one column for each language, and In picks the column for the
 * language asked for.
 */
namespace Quorvex.Statics;

/// <summary>One text in every language.</summary>
public sealed class Locale : Data
{
    /// <summary>
    /// A column that is not filled stays an empty string, so In can return empty as well as null.
    /// </summary>
    public string en = "";
    public string ja = "";
    public string ko = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    public string th = "";
    /// <summary>
    /// The trailing underscore keeps the Indonesian text apart from the inherited id, which is the
    /// row's number.
    /// </summary>
    public string id_ = "";

    /// <summary>Null for a language that has no column.</summary>
    public string? In(Language language) => language switch
    {
        Language.English => en,
        Language.Japanese => ja,
        Language.Korean => ko,
        Language.ChineseSimplified => zh_simp,
        Language.ChineseTraditional => zh_trad,
        Language.German => de,
        Language.French => fr,
        Language.Spanish => es,
        Language.Thai => th,
        Language.Indonesian => id_,
        _ => null,
    };
}
