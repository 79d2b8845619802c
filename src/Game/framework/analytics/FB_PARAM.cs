/*
 * Analytics.Param turns a member into text by its name, so spelling and capitals, as in
 * Virtual_currency_name, are part of the data.
 */
namespace Quorvex.Core;

/// <summary>Parameter names, sent as they are written.</summary>
public enum FB_PARAM
{
    NONE,
    level_name,
    success,
    timespent,
    Virtual_currency_name,
    value,
    item_name,
    is_first,
    placement,
    action,
    ad_format,
    ad_platform,
    ad_source,
    ad_unit_name,
    currency,
    skill_name,
    skill_level,
    best_score,
    fail,
    level_type,
    placementid,
}
