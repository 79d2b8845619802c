using Ostrune.Common;
using Ostrune.Common.SceneControl;

namespace Ostrune.Talent.UI;

/// <summary>The bar above the talent tree, with the way back.</summary>
public sealed class Talent : Talent_Base
{
    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Back) return;

        Loading.ShowFullOfScreen(TalentManager.FadeSeconds, () => SceneController.LoadScene(ESceneType.MainLobby));
    }
}
