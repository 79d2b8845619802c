namespace Ostrune.Content;

/// <summary>What fills a cell. Each place has its own look for every tile.</summary>
public enum Tile
{
    Floor,

    /// <summary>Floor with grass, moss, drifts or ash on it.</summary>
    Growth,

    /// <summary>Floor with stones, planks, rails or carpet on it.</summary>
    Paving,

    /// <summary>Water, ice or molten metal: stops feet only.</summary>
    Water,

    /// <summary>Something knee-high: stops feet only.</summary>
    Low,

    /// <summary>A building when at least two cells thick, otherwise a wall or a pillar.</summary>
    Built,

    /// <summary>Hedge, bamboo, trees or rock.</summary>
    Thicket,

    /// <summary>A tall fence, screen or rack.</summary>
    Fence,

    /// <summary>Crates and jars; two in a row make a cart, two by two a heap.</summary>
    Goods,

    Lantern,
}
