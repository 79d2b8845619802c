namespace Ostrune.Engine;

/// <summary>The way in which an <see cref="Image"/> is uncovered as its fill grows.</summary>
public enum FillShape
{
    Rightward,
    Upward,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
