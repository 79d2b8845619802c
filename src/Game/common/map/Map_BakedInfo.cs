using Ostrune.Common;

namespace Ostrune.Map;

/// <summary>The measures of a level's map, from which its path grid is built.</summary>
public sealed class Map_BakedInfo : BehaviourBase
{
    private bool _isFinal;

    public bool IsFinal => _isFinal;
    public int TileCountX { get; set; }
    public int TileCountZ { get; set; }
    public bool UseCenterX { get; set; } = true;
    public bool UseCenterZ { get; set; } = true;
    public float TileSize { get; set; }
    public Vector3 CenterPoint { get; set; }
    public Map_Ground? Ground { get; set; }

    public void SetFinal() => _isFinal = true;

    /// <summary>Fits the ground to the map, until the map is final.</summary>
    public void UpdateGround()
    {
        if (!_isFinal) Ground?.Refresh(CenterPoint, TileCountX, TileCountZ);
    }
}
