using Ostrune.Common;

namespace Ostrune.Map;

/// <summary>An author's notes on one tile of a map.</summary>
public sealed class Map_Tile : BehaviourBase
{
    public List<string> CustomMeshNames { get; } = [];
}
