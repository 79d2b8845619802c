using Quorvex.UIv2;

namespace Ostrune.Lobby.UI;

/// <summary>The widgets of <see cref="StatusView"/>. Panels and texts hang on the left edges of their parents.</summary>
public class StatusView_Base : UIBase
{
    public UiRect RTF_Self = null!;
    public UiRect RTF_Attack = null!;
    public UiRect RTF_Health = null!;
    public UiRect RTF_Speed = null!;
    public Label LBL_Attack = null!;
    public Label LBL_Health = null!;
    public Label LBL_Speed = null!;
}
