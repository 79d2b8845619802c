/*
 * Builds nodes from templates, attaches them to a parent and finds the wanted component on them.
 * The overloads funnel into the first Instantiate, which does the actual building; the generic
 * ones add the component lookup, and the loading ones first fetch a template by path or by
 * PrefabLoader key. Callers must be ready for null from each of them.
 */
namespace Quorvex.Util;

/// <summary>Spawns templates at a local pose, by default the parent's own. A failure is logged and gives null.</summary>
public static class ObjectUtil
{
    /// <summary>
    /// Scale and rotation are nullable because their default values would be a zero scale and an
    /// all-zero quaternion; null stands for a scale of one and no rotation.
    /// </summary>
    public static Node? Instantiate(
        Template? template, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
    {
        if (template is null)
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }

        Node node = template.Build().At(position).Scaled(scale ?? Vector3.One);
        node.LocalRotation = rotation ?? Quaternion.Identity;
        // The pose is set before spawning, so the node enters the tree already in place. It may
        // come back destroyed from Spawn, in which case the caller must not receive it.
        if (!node.Spawn(parent).IsDestroyed) return node;

        Log.Error("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.");
        return null;
    }

    public static T? Instantiate<T>(
        Template? template, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component
    {
        // The inner call has already logged the cause; this second entry adds which component type
        // was wanted.
        if (Instantiate(template, parent, position, scale, rotation) is not { } node)
        {
            Log.Error($"[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: {typeof(T).Name}");
            return null;
        }

        T? component = node.Find<T>();
        if (component is null) Log.Error($"[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).Name}");
        return component;
    }

    /// <summary>Spawns a fresh tree from the recipe that built <paramref name="model"/>.</summary>
    public static T? Instantiate<T>(
        T? model, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component => Instantiate<T>(model?.Node.Template, parent, position, scale, rotation);

    public static T? LoadAndInstantiate<T>(
        string path, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        Resources.Load<Template>(path) is { } template ? Instantiate<T>(template, parent, position, scale, rotation) : null;

    /// <summary>
    /// The path format for T must be registered with PrefabLoader.AddResourcePathes first,
    /// otherwise GetPrefab logs an error and this returns null.
    /// </summary>
    public static T? LoadAndInstantiate<T>(
        int key, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(key) is { } template
            ? Instantiate<T>(template, parent, position, scale, rotation)
            : null;

    /// <summary>Destroys the component's node, if both still exist.</summary>
    public static void SafeDestroy<T>(T? component)
        where T : Component
    {
        // Checks the component before its node, so a repeated call or a null does nothing.
        if (component is { IsDestroyed: false, Node.IsDestroyed: false }) component.Node.Destroy();
    }

    public static void ChangeLayerWithAllChilds(Node? node, Layer layer) => node?.OnLayer(layer);
}
