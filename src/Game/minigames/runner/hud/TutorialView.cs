using Quorvex.Statics;

namespace Ostrune.Minigame.Wendrakul.UI;

/// <summary>Tells how to steer, until the first press.</summary>
public sealed class TutorialView : TutorialView_Base
{
    protected override void OnStart() => LBL_Message.Text = LocaleKey.MINIGAME_WDK_TUTORIAL.Locale();
}
