using Ostrune.Common;

namespace Ostrune.Map;

/// <summary>A unit square that is laid under a map as its ground.</summary>
public sealed class Map_Ground : BehaviourBase
{
    public const string MAT_PROPERTY_NAME = "_MainTex";

    public Material? OriginalMat { get; set; }

    /// <summary>How often the texture repeats on each cell.</summary>
    public float TilingRatio { get; set; } = 0.1f;

    public MeshRenderer? Render { get => field ??= Node.FindBelow<MeshRenderer>(); set; }

    public void Refresh(Vector3 worldPoint, int scaleX, int scaleZ)
    {
        Node.Position = worldPoint;
        Node.Angles = new Vector3(90, 0, 0);
        Node.LocalScale = new Vector3(scaleX, scaleZ, 1);
        if (OriginalMat is null || Render is null) return;

        Render.Material = OriginalMat.Clone();
        Render.Material.SetTextureScale(MAT_PROPERTY_NAME, new Vector2(scaleX, scaleZ) * TilingRatio);
    }
}
