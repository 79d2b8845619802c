namespace Ostrune.Content;

/// <summary>The colours of a place's ground.</summary>
/// <param name="Patch">Blotches on the plain floor.</param>
/// <param name="Road">What shows between the pieces of the paving.</param>
/// <param name="Gloom">What the ground is multiplied by at the foot
/// of a wall, and everything far beyond the level's edge.</param>
internal sealed record GroundColors(
    Color Floor, Color Patch, Color Growth, Color GrowthEdge, Color Road, Color Shallows, Color Deeps, Color Bank, Color Gloom)
{
    public float WaterGlow { get; init; }

    /// <summary>The slag that closes over a molten pool once the place's fires are put out; none where water is water.</summary>
    public Color? Crust { get; init; }
}
