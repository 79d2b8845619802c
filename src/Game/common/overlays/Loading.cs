using Ostrune.Common.LoadingUI;

namespace Ostrune.Common;

/// <summary>The fade that every change of scene passes through, and the overlay that blocks the pointer during a wait.</summary>
public static class Loading
{
    public const string ResourcePath = "LoadingView";

    private static LoadingView? View => KeptView<LoadingView>.Obtain(
        ResourcePath, "[Loading.CreateView] 뷰 프리팹 로드에 실패했습니다.", "[Loading.CreateView] 뷰 생성에 실패했습니다.");

    public static bool TryCreateView() => View is not null;

    /// <summary>Without a view the callback comes at once, so that a change of scene never stalls.</summary>
    public static void ShowFullOfScreen(float fadeInTime, Action? doneCallback = null)
    {
        if (View is { } view) view.ShowFullOfScreen(fadeInTime, doneCallback);
        else doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(float fadeOutTime, Action? doneCallback = null)
    {
        if (View is { } view) view.HideFullOfScreen(fadeOutTime, doneCallback);
        else doneCallback?.Invoke();
    }

    public static void ShowPartOfScreen(bool shownLoadingIcon) => View?.ShowPartOfScreen(shownLoadingIcon);

    public static void HidePartOfScreen() => View?.HidePartOfScreen();
}
