/*
 * Draws short-lived, fading copies of a figure. RefreshMeshes says which renderers make up the
 * figure, PlayCapture starts a routine that puts their current pose into one mesh per copy, and
 * OnLateUpdate draws the copies and blends their colours until they expire. Meshes go round
 * between _datas and _spareMeshes, while materials are handed out in rotation from the pool that
 * OnStart clones. CreateAfterImage takes a material at once, so it needs that pool to be filled.
 */
namespace Ostrune.Common;

/// <summary>Leaves fading copies of a figure's pose behind it.</summary>
public sealed class AfterImageFx : BehaviourBase
{
    internal Material _originalMat = null!;
    internal int _matPoolingCount = 32;
    internal int _creationsCount = 3;
    internal float _creationsInterval = 0.1f;
    internal float _leftTime = 0.5f;
    internal string _matPropertyName = Material.TintProperty;
    internal Color _matPropertyBeginColor = Color.White;
    internal Color _matPropertyFinishColor = Color.Clear;

    private readonly List<MeshData> _datas = [];
    private readonly List<Material> _matList = [];
    private readonly Stack<Mesh> _spareMeshes = [];
    private int _lastUsedMatIndex = -1;
    private Routine? _capture;
    private IReadOnlyList<SkinnedRenderer> _skinnedRenderList = [];
    private IReadOnlyList<MeshRenderer> _meshFilterList = [];

    /// <summary>
    /// Strict, so a copy whose age equals its life is still drawn, at the finish colour.
    /// </summary>
    public static bool CheckExpired(MeshData data) => data.LeftTime < Time.Now - data.CreatedAt;

    public void RefreshMeshes(IReadOnlyList<SkinnedRenderer> skinnedMeshes, IReadOnlyList<MeshRenderer> meshFilters) =>
        (_skinnedRenderList, _meshFilterList) = (skinnedMeshes, meshFilters);

    public void PlayCapture() => PlayCapture(_creationsCount, _creationsInterval, _leftTime);

    /// <summary>Leaves a number of copies, the first at once. A negative time stands for the component's own.</summary>
    public void PlayCapture(int count, float interval, float leftTime)
    {
        if (_matList.Count == 0) return;

        // A new burst replaces the running one, but copies already left stay in _datas and fade
        // out as usual.
        _capture?.Stop();
        _capture = Run(Capture(count, interval < 0 ? _creationsInterval : interval, leftTime < 0 ? _leftTime : leftTime));
    }

    public void CreateAfterImage(float leftTime)
    {
        Mesh copy = _spareMeshes.TryPop(out Mesh? spare) ? spare : new Mesh("After-image");
        // A spare mesh still holds the pose of its last copy.
        copy.Clear();
        foreach (SkinnedRenderer part in _skinnedRenderList)
        {
            if (!part.IsDestroyed) part.AppendPose(copy);
        }

        foreach (MeshRenderer part in _meshFilterList)
        {
            if (part is { IsDestroyed: false, Mesh: { } mesh }) copy.Append(mesh, part.Node.WorldMatrix);
        }

        _datas.Add(new MeshData(copy, GetNextMaterial(), Time.Now, leftTime));
    }

    /// <summary>
    /// Goes round the pool: with 32 materials, index 31 is followed by 0. The remainder by an empty
    /// pool would throw.
    /// </summary>
    public Material GetNextMaterial() => _matList[_lastUsedMatIndex = (_lastUsedMatIndex + 1) % _matList.Count];

    protected override void OnStart()
    {
        for (int i = 0; i < _matPoolingCount; i++) _matList.Add(_originalMat.Clone());
    }

    protected override void OnLateUpdate()
    {
        foreach (MeshData data in _datas)
        {
            if (CheckExpired(data))
            {
                _spareMeshes.Push(data.Mesh);
                continue;
            }

            // Runs from 0 to 1 over the copy's life: 0.2 s into a life of 0.5 s gives 0.4.
            float age = (Time.Now - data.CreatedAt) / data.LeftTime;
            data.Mat.SetColor(_matPropertyName, Color.Lerp(_matPropertyBeginColor, _matPropertyFinishColor, age));
            RenderWorld.Current.DrawOnce(data.Mesh, data.Mat, Matrix4x4.Identity, Node.Layer);
        }

        // Uses the same test as the loop, so that a mesh pushed to the spares also leaves this
        // list; otherwise it would be pushed again next frame.
        _datas.RemoveAll(CheckExpired);
    }

    private IEnumerator<Wait> Capture(int count, float interval, float leftTime)
    {
        for (; count > 0; count--)
        {
            CreateAfterImage(leftTime);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>One copy, in world space.</summary>
    public readonly record struct MeshData(Mesh Mesh, Material Mat, float CreatedAt, float LeftTime);
}
