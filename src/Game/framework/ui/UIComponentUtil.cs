/*
 * Looks up nodes and their components by path, returning null when something is missing. Both
 * FindComponent overloads go through FindChild, so a null start logs twice: once for self, once
 * for the path.
 */
namespace Quorvex.UIv2;

/// <summary>Finds widgets by path.</summary>
public static class UIComponentUtil
{
    public static Node? FindChild(Node? self, string path)
    {
        if (self is null) Log.Info("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return self?.FindChild(path);
    }

    public static T? FindComponent<T>(Node? self, string path) where T : Component
    {
        Node? node = FindChild(self, path);
        if (node is null) Log.Info($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        // A node that exists but has no T gives null without a log entry here.
        return node?.Find<T>();
    }

    public static T? FindComponent<T>(Component? self, string path) where T : Component => FindComponent<T>(self?.Node, path);
}
