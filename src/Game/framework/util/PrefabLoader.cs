/*
 * Finds the template for a component type and an id, and keeps it for later requests.
 * AddResourcePathes must register a path format for the type before GetPrefab can load anything. A
 * loaded template then stays in a cache per type until ClearAllPrefabs empties it.
 */
using System.Globalization;

namespace Quorvex.Util;

/// <summary>Templates by component type and id, loaded through a path format registered for the type.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, string> _resourcePathSet = [];
    private readonly Dictionary<Type, Dictionary<int, Template>> _resourceSetSet = [];

    public static PrefabLoader Instance => Runtime.Current.Get<PrefabLoader>();

    /// <summary>Each format holds a {0} for the id.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // A null or empty array, or unequal lengths, is refused as a whole, because Zip would
        // silently drop the surplus entries.
        if (types is not { Length: > 0 } || types.Length != pathFormats?.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        foreach ((Type type, string format) in types.Zip(pathFormats))
        {
            // Registering a type again replaces its format, but templates already cached are still
            // returned.
            _resourcePathSet[type] = format;
        }
    }

    public Template<T>? GetPrefab<T>(int id)
        where T : Component
    {
        _resourceSetSet.TryAdd(typeof(T), []);
        Dictionary<int, Template> loaded = _resourceSetSet[typeof(T)];
        // The cast holds because the dictionary kept under typeof(T) only ever receives
        // Template<T> values.
        if (loaded.TryGetValue(id, out Template? known)) return (Template<T>)known;

        if (!_resourcePathSet.TryGetValue(typeof(T), out string? format))
        {
            Log.Error("[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: " + typeof(T).Name);
            return null;
        }

        string path = string.Format(CultureInfo.InvariantCulture, format, id);
        Template<T>? template = Resources.Load<Template<T>>(path);
        // A failed load is not cached, so the next request for the same id tries again.
        if (template is null) Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        else loaded[id] = template;
        return template;
    }

    /// <summary>
    /// The path formats stay registered, so the next GetPrefab loads afresh.
    /// </summary>
    public void ClearAllPrefabs<T>() where T : Component => _resourceSetSet.GetValueOrDefault(typeof(T))?.Clear();
}
