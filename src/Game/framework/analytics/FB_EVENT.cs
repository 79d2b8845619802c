namespace Quorvex.Core;

/// <summary>Event names, sent as they are written.</summary>
public enum FB_EVENT
{
    NONE,
    level_end,
    level_start,
    tutorial_complete,
    spend_virtual_currency,
    earn_virtual_currency,
    ad_rewarded,
    ad_interstitial,
    visit_shop,
    ad_impression,
    skill_upgrade,
    prompt_ratings,
    notification,
    ad_open,
}
