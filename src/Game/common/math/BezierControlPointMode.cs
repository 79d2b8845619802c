namespace Ostrune.Common.Math;

/// <summary>How the two handles of a spline's joint follow each other.</summary>
public enum BezierControlPointMode
{
    Free,

    /// <summary>In one line, each with its own length.</summary>
    Aligned,

    /// <summary>In one line and equally long.</summary>
    Mirrored,
}
