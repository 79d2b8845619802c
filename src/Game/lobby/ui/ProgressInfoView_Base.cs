using Quorvex.UIv2;

namespace Ostrune.Lobby.UI;

/// <summary>The widgets of <see cref="ProgressInfoView"/>.</summary>
public class ProgressInfoView_Base : UIBase
{
    public MarkableLook CLS_Locked = null!;
    public MarkableLook CLS_Current = null!;
    public Look CLS_Cleared = null!;
    public Node GO_Bubble = null!;
    public Label LBL_Bubble = null!;

    /// <summary>The marker in one of its states.</summary>
    public class Look
    {
        public Node GO_Self = null!;
        public UiRect RTF_Self = null!;
        public Label LBL_Level = null!;
    }

    /// <summary>A level still to play, which may show a mark in place of its number.</summary>
    public sealed class MarkableLook : Look
    {
        public Image IMG_Lock = null!;
        public Image IMG_Gem = null!;
    }
}
