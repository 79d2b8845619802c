namespace Ostrune.Engine;

/// <summary>The shapes that a <see cref="Collider"/> can have. A capsule stands along its node's y axis.</summary>
public enum ColliderShape
{
    Box,
    Sphere,
    Capsule,
}
