/*
 * Stores a set of layers as 32 bits, one per layer index, so that union, intersection and
 * complement are single bitwise operations.
 */
namespace Ostrune.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layer 3 gives 1u &lt;&lt; 3 = 8; C# shifts by the low five bits only, so index 32 would give
    /// the bit of layer 0.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
