/*
 * Holds the widget references that LoadingView fades and turns; they start null and must be set
 * before use.
 */
using Quorvex.UIv2;

namespace Ostrune.Common.LoadingUI;

/// <summary>The widgets of <see cref="LoadingView"/>.</summary>
public class LoadingView_Base : UIBase
{
    public CanvasGroup CVG_FullOfScreen = null!;
    public CanvasGroup CVG_PartOfScreen = null!;
    public UiRect RTF_LoadingIcon = null!;
}
