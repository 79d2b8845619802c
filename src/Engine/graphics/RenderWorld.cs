namespace Ostrune.Engine;

/// <summary>Everything in a run that can be seen or that sees.</summary>
public sealed class RenderWorld
{
    private readonly List<(Mesh Mesh, Material Material, Matrix4x4 World, Layer Layer)> _drawnOnce = [];
    private long _drawnOnceFrame;

    public static RenderWorld Current => Runtime.Current.Get<RenderWorld>();

    /// <summary>How far from the camera shadows reach, unless the atmosphere says otherwise.</summary>
    public float ShadowDistance { get; set; } = 50;

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal List<Renderer> Renderers { get; } = [];

    internal Camera? MainCamera => Cameras.Find(static camera => camera is { IsMain: true, Target: null });

    /// <summary>Shows a mesh in this frame only.</summary>
    public void DrawOnce(Mesh mesh, Material material, in Matrix4x4 world, Layer layer)
    {
        ForgetEarlierFrames();
        _drawnOnce.Add((mesh, material, world, layer));
    }

    /// <summary>Lists the enabled cameras in the order in which they draw.</summary>
    public void ListCameras(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in Cameras)
        {
            var index = cameras.Count;
            while (index > 0 && cameras[index - 1].Order > camera.Order) index--;

            cameras.Insert(index, camera);
        }
    }

    internal void Submit(DrawList list, LayerMask layers)
    {
        foreach (var renderer in Renderers)
        {
            if (layers.Contains(renderer.Node.Layer)) renderer.Submit(list);
        }

        ForgetEarlierFrames();
        foreach (var (mesh, material, world, layer) in _drawnOnce)
        {
            if (layers.Contains(layer)) list.Add(new DrawItem(mesh, material, world));
        }
    }

    private void ForgetEarlierFrames()
    {
        if (_drawnOnceFrame != Time.Frame) _drawnOnce.Clear();

        _drawnOnceFrame = Time.Frame;
    }
}
