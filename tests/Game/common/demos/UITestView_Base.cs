using Quorvex.UIv2;

namespace Ostrune.UITest.UI;

/// <summary>The widgets of <see cref="UITestView"/>.</summary>
public class UITestView_Base : UIBase
{
    public ThisIsClass CLS_ThisIsClass = new();
    public Button BTN_TestAction = null!;
    public Node GO_Dummy = null!;
    public Image IMG_Icon = null!;
    public List<Image> LIST_IMG_Weapon = [];

    /// <summary>A group of widgets inside the view.</summary>
    public sealed class ThisIsClass
    {
        public Node GO_Self = null!;
        public UiRect RTF_Self = null!;
    }
}
