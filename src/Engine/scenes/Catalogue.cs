namespace Ostrune.Engine;

/// <summary>Everything a game can load: resources by path and scenes by name or index. Case does not matter.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Func<object>> _resources = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<IEnumerable<Node>>> _scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<int, string> _sceneNamesByIndex = [];

    /// <summary>Which of the game's layers meet in physics.</summary>
    public LayerTable LayerTable { get; init; } = new();

    public IEnumerable<string> SceneNames => _scenes.Keys;

    public IEnumerable<string> ResourcePaths => _resources.Keys;

    /// <summary>Lists a resource, in place of any at that path. It is made once a run, when first loaded.</summary>
    public void Add(string path, Func<object> make) => _resources[path] = make;

    public void Remove(string path) => _resources.Remove(path);

    /// <summary>Lists a scene, in place of any of that name. The recipe gives its top nodes.</summary>
    public void AddScene(string name, Func<IEnumerable<Node>> recipe, int? index = null)
    {
        _scenes[name] = recipe;
        if (index is { } number) _sceneNamesByIndex[number] = name;
    }

    internal Func<object>? FindResource(string path) => _resources.GetValueOrDefault(path);

    internal Func<IEnumerable<Node>>? FindScene(string name) => _scenes.GetValueOrDefault(name);

    internal string? FindSceneName(int index) => _sceneNamesByIndex.GetValueOrDefault(index);
}
