namespace Ostrune.Engine;

/// <summary>Where particles start and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, flying outward.</summary>
    Sphere,

    /// <summary>Within the radius, flying along the direction, give or take the spread.</summary>
    Cone,

    /// <summary>On a circle of the radius around the direction, flying outward and rising by up to the spread.</summary>
    Ring,

    /// <summary>Within the box, flying along the direction, give or take the spread.</summary>
    Box,
}
