namespace Ostrune.Content;

/// <summary>The jobs a theme has a prop for.</summary>
internal enum Furnishing
{
    Building,
    Wall,
    Pillar,
    Thicket,
    Grove,
    Fence,
    Goods,
    Cart,
    Heap,
    Low,
    Lantern,
    Border,
    Parcel,
    Kerb,
    Flooring,
    Paving,
    Litter,
    Sprout,
    Flotsam,
}
