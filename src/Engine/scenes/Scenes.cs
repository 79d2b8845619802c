namespace Ostrune.Engine;

/// <summary>The open scenes of the current run. Loads and unloads take place at the end of the frame.</summary>
public static class Scenes
{
    /// <summary>The scene last loaded alone, into which new nodes are spawned.</summary>
    public static Scene Main => Keeper.Main;

    public static IReadOnlyList<Scene> Open => Keeper.Open;

    /// <summary>The top nodes of all open scenes, then those kept across scenes.</summary>
    public static IEnumerable<Node> Roots => Keeper.Open.Append(Keeper.Kept).SelectMany(scene => scene.Roots);

    private static SceneKeeper Keeper => Runtime.Current.SceneKeeper;

    public static bool IsOpen(string name) => Keeper.Open.Exists(scene => scene.IsNamed(name));

    public static void Load(string name, SceneMode mode = SceneMode.Single) => Keeper.LoadLater(name, mode);

    public static void Load(int index, SceneMode mode = SceneMode.Single) =>
        Load(Runtime.Current.Options.Catalogue.FindSceneName(index) ?? $"#{index}", mode);

    /// <summary>Closes a scene that was loaded additively.</summary>
    public static void Unload(string name) => Keeper.UnloadLater(name);

    /// <summary>Every component of a kind on an active node. It walks all scenes: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Roots.SelectMany(root => root.AllBelow<T>()).Where(component => component.Node.IsActive);

    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();
}
