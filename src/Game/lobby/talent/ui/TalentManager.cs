/*
 * Publishes itself through Instance on creation, so that nodes, pages and popups can reach UIMain,
 * then fills the tree on start before the full-screen cover is taken away, and gives up the slot
 * on destruction.
 */
using Ostrune.Common;

namespace Ostrune.Talent.UI;

/// <summary>Opens the talent tree when its scene starts.</summary>
public sealed class TalentManager : Component
{
    internal const float FadeSeconds = 0.25f;

    internal UIMain _uiMain = null!;

    public static TalentManager? Instance => PerRun<TalentManager>.Value;

    public UIMain UIMain => _uiMain;

    protected override void OnCreate() => PerRun<TalentManager>.Value = this;

    protected override void OnStart()
    {
        _uiMain.Init();
        Loading.HideFullOfScreen(FadeSeconds);
    }

    protected override void OnDestroy() => PerRun<TalentManager>.Release(this);
}
