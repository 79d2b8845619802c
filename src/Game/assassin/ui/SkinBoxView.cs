/*
 * Offers the names of the skin enum in a dropdown and passes the chosen one, parsed back to its
 * enum value, to the callback given to Init. OnStart fills the list, and the buttons wired in Init
 * open, close and apply.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Assassin.UI;

/// <summary>A small window for picking a skin by name.</summary>
public sealed class SkinBoxView : BehaviourBase
{
    public Button BTN_ShowSkinWnd = null!;
    public Button BTN_X = null!;
    public Button BTN_Apply = null!;
    public Dropdown TDRD_SkinList = null!;
    public Node GO_SkinWnd = null!;

    public void Init(Action<ECharacterSkinType> onChangeSkin)
    {
        GO_SkinWnd.Hide();
        BTN_ShowSkinWnd.Clicked += GO_SkinWnd.Show;
        BTN_X.Clicked += GO_SkinWnd.Hide;
        BTN_Apply.Clicked += () =>
        {
            // An index outside the list gives null, which fails to parse; the window then stays
            // open and the callback is not called.
            if (!Enum.TryParse(TDRD_SkinList.Options.ElementAtOrDefault(TDRD_SkinList.Index), out ECharacterSkinType skin))
            {
                return;
            }

            onChangeSkin(skin);
            GO_SkinWnd.Hide();
        };
    }

    protected override void OnStart() => TDRD_SkinList.SetOptions(Enum.GetNames<ECharacterSkinType>());
}
