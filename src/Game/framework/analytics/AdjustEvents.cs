/*
 * Holds one string for each milestone, loaded from ResourcePath on first use and then shared
 * through singleton. Some milestones have a pair of fields ending in _ios and _aos, with a
 * property of the plain name that picks one of them; the others have a single field. Readers can
 * use the plain name for either kind.
 */
namespace Quorvex.Core;

/// <summary>The attribution service's token for each milestone.</summary>
public sealed class AdjustEvents
{
    internal const string ResourcePath = "Quorvex/AdjustEvents";

    /// <summary>
    /// A milestone added as a pair also needs a property of the plain name below, or readers have
    /// to choose a suffix themselves.
    /// </summary>
    public string first_open_ios = "", first_open_aos = "";
    public string level_10_end_ios = "", level_10_end_aos = "";
    public string level_20_end_ios = "", level_20_end_aos = "";
    public string level_30_end_ios = "", level_30_end_aos = "";
    public string level_40_end_ios = "", level_40_end_aos = "";
    public string level_50_end_ios = "", level_50_end_aos = "";
    public string ad_impression_10_ios = "", ad_impression_10_aos = "";
    public string ad_impression_20_ios = "", ad_impression_20_aos = "";
    public string ad_impression_30_ios = "", ad_impression_30_aos = "";
    public string ad_impression_40_ios = "", ad_impression_40_aos = "";
    public string ad_impression_50_ios = "", ad_impression_50_aos = "";

    /// <summary>
    /// These have one value each, so the field itself carries the plain name.
    /// </summary>
    public string level_1_start = "";
    public string level_1_end = "";
    public string level_2_start = "";
    public string level_2_end = "";
    public string level_3_end = "";
    public string level_4_end = "";
    public string level_5_end = "";
    public string level_6_end = "";
    public string level_7_end = "";
    public string level_8_end = "";
    public string ad_impression_1 = "";
    public string ad_impression_3 = "";
    public string ad_impression_5 = "";
    public string ad_impression_60 = "";
    public string ad_impression_70 = "";
    public string ad_impression_80 = "";
    public string ad_impression_90 = "";
    public string ad_impression_100 = "";
    public string first_visit_shop = "";
    public string first_shop_ad_reward = "";

    /// <summary>
    /// The loaded object is kept in PerRun, so later reads return the same one. If loading yields
    /// null, null is returned and the next read tries again, so callers have to allow for it.
    /// </summary>
    public static AdjustEvents? singleton => PerRun<AdjustEvents>.Value ??= Resources.Load<AdjustEvents>(ResourcePath);

    /// <summary>
    /// This and the properties after it return the _aos field of their pair.
    /// </summary>
    public string first_open => first_open_aos;
    public string level_10_end => level_10_end_aos;
    public string level_20_end => level_20_end_aos;
    public string level_30_end => level_30_end_aos;
    public string level_40_end => level_40_end_aos;
    public string level_50_end => level_50_end_aos;
    public string ad_impression_10 => ad_impression_10_aos;
    public string ad_impression_20 => ad_impression_20_aos;
    public string ad_impression_30 => ad_impression_30_aos;
    public string ad_impression_40 => ad_impression_40_aos;
    public string ad_impression_50 => ad_impression_50_aos;
}
