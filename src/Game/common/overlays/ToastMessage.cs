/*
 * Passes a message to a view obtained through KeptView on first use; when the view cannot be made,
 * Show does nothing and TryCreateView gives false.
 */
using Ostrune.Common.UI;

namespace Ostrune.Common;

/// <summary>Shows a short text over everything.</summary>
public static class ToastMessage
{
    public const string ResourcePath = "ToastMessageView";

    private static ToastMessageView? View => KeptView<ToastMessageView>.Obtain(
        ResourcePath, "[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다.", "[ToastMessage.TryCreateView] 뷰 생성에 실패했습니다.");

    public static bool TryCreateView() => View is not null;

    public static void Show(string message) => View?.Show(message);
}
