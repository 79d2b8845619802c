using Ostrune.Common;

namespace Ostrune.Map;

/// <summary>The grids of a map that is being made.</summary>
public sealed class Map_GridManager : BehaviourBase
{
    public List<Map_Grid> List { get; } = [];
}
