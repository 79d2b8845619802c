namespace Ostrune.UITest.UI;

/// <summary>A sample of how a view holds its widgets, with two of its own on top. It does nothing.</summary>
public sealed class UITestView : UITestView_Base
{
    public Node? CustomObject { get; set; }
    public Image? CustomImage { get; set; }
}
