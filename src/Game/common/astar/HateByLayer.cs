namespace Ostrune.Common.Astar;

/// <summary>The extra cost of stepping onto ground of some layers.</summary>
public readonly struct HateByLayer(LayerMask layer, int hate)
{
    internal readonly LayerMask _layer = layer;
    internal readonly int _hate = hate;

    public uint LayerValue => _layer.Bits;
}
