namespace Ostrune.Content;

/// <summary>What a figure is made of. Bare flesh is kept apart from the rest, so that it can be tinted alone.</summary>
internal sealed record Outfit(Shape Flesh, Shape Clothes)
{
    public Outfit(Shape flesh, params Shape[] clothes) : this(flesh, Shapes.Merge(clothes)) { }

    public Shape Whole => Flesh + Clothes;
}
