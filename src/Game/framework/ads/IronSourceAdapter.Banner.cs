/*
 * Keeps one banner in line with what the game last asked for, although loading and display are
 * answered later by events. ShowBanner and HideBanner record the wish in _isBannerWanted, and the
 * handlers set up by FollowBanner compare it with what has just happened and correct any
 * difference.
 */
using Quorvex.Core;

namespace Quorvex.Ads.Adapter;

public sealed partial class IronSourceAdapter
{
    private AdManager.BannerPosiiton _bannerPosition;
    private bool _isBannerLoaded;
    private bool _isBannerWanted;
    private bool _isBannerDisplayed;

    private IBannerAds Banner => _network.Banner;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        _bannerPosition = position;
        Banner.Load(atTop: position == AdManager.BannerPosiiton.TOP);
    }

    public void ShowBanner()
    {
        _isBannerWanted = true;
        // Display is left to the Loaded handler here, which shows the banner if it is still wanted
        // by then.
        if (!_isBannerLoaded) LoadBanner(_bannerPosition);
        else if (!_isBannerDisplayed) Banner.Display();
    }

    public void HideBanner()
    {
        // A destroyed banner has to be loaded again before it can be shown.
        _isBannerWanted = _isBannerLoaded = false;
        Banner.Hide();
        Banner.Destroy();
    }

    private void FollowBanner()
    {
        Banner.LoadFailed += _ => _isBannerLoaded = false;
        Banner.Loaded += () =>
        {
            _isBannerLoaded = true;
            if (_isBannerWanted) Banner.Display();
        };
        Banner.Presented += () =>
        {
            _isBannerDisplayed = true;
            // HideBanner may have been called while the banner was on its way to the screen, so it
            // is hidden again.
            if (!_isBannerWanted) HideBanner();
        };
        Banner.Dismissed += () =>
        {
            _isBannerDisplayed = false;
            // ShowBanner does not display while the old banner still counts as displayed, so a
            // wish made in that time is carried out here.
            if (_isBannerWanted) ShowBanner();
        };
        Banner.Clicked += () =>
        {
            Analytics.HandleBannerOpened();
            Analytics.HandleAdClickedEvent("banner");
        };
    }
}
