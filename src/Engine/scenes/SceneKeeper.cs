namespace Ostrune.Engine;

/// <summary>Holds the scenes of one run, and the destruction and loading that wait for the end of the frame.</summary>
internal sealed class SceneKeeper(Runtime runtime)
{
    private readonly Queue<Node> _doomed = new();
    private readonly Queue<Action> _sceneChanges = new();

    public List<Scene> Open { get; } = [new Scene("")];
    public Scene Main => Open[0];
    public Scene Kept { get; } = new("Kept");

    /// <summary>Working space for showing and hiding trees; used as a stack, since hooks show and hide in turn.</summary>
    public List<Node> ChangedNodes { get; } = [];

    public void DestroyLater(Node node) => _doomed.Enqueue(node);

    public void LoadLater(string name, SceneMode mode)
    {
        if (runtime.Options.Catalogue.FindScene(name) is { } recipe) _sceneChanges.Enqueue(() => Load(name, recipe, mode));
        else Log.Error($"[Scenes.Load] There is no scene \"{name}\".");
    }

    public void UnloadLater(string name) => _sceneChanges.Enqueue(() =>
    {
        if (Open.FindLast(scene => scene.IsNamed(name)) is not { } scene || scene == Main) return;

        Empty(scene);
        Open.Remove(scene);
    });

    public void FinishFrame()
    {
        while (_doomed.TryDequeue(out Node? node)) node.DestroyNow();
        for (int count = _sceneChanges.Count; count > 0; count--) runtime.Guard(_sceneChanges.Dequeue());
    }

    public void DestroyEverything()
    {
        EmptyOpenScenes();
        Empty(Kept);
    }

    private static void Empty(Scene scene)
    {
        while (scene.Roots.Count > 0) scene.Roots[0].DestroyNow();
    }

    private void EmptyOpenScenes()
    {
        for (int i = Open.Count - 1; i >= 0; i--) Empty(Open[i]);
    }

    private void Load(string name, Func<IEnumerable<Node>> recipe, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            EmptyOpenScenes();
            Open.Clear();

            // The last scene's garbage is paid for now, in the frame that changes scenes, which the loading cover hides
            // and which is a long one anyway, rather than in the middle of the next scene's play.
            Platform.ReclaimMemory();
            runtime.Clock.BeginScene();
        }

        var scene = new Scene(name);
        Open.Add(scene);
        foreach (Node root in recipe().ToArray()) root.MoveTo(scene);
    }
}
