/*
 * Keeps the current view in a per-run slot that MountUI fills and UnmountUI releases.
 */
namespace Quorvex.UIv2;

/// <summary>Holds the one view whose widgets are being assigned.</summary>
public static class AssignHelper
{
    /// <summary>
    /// A null view is logged and gives false, leaving the slot as it was.
    /// </summary>
    public static bool MountUI(IClickEventable? script)
    {
        if (script is null) Log.Info("[Quorvex.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
        else PerRun<IClickEventable>.Value = script;
        return script is not null;
    }

    public static void UnmountUI(IClickEventable script) => PerRun<IClickEventable>.Release(script);
}
