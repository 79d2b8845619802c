namespace Ostrune.Engine;

/// <summary>
/// What a rectangle holds on to, in fractions of its parent with the origin bottom left: a point, or a span that
/// it stretches with.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Centre => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor AlongTop => new(Vector2.UnitY, Vector2.One);
    public static Anchor AlongBottom => new(Vector2.Zero, Vector2.UnitX);

    public Vector2 Span => Max - Min;

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
