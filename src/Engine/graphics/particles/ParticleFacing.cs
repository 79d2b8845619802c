namespace Ostrune.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, and drawn out along its flight.</summary>
    Stretched,

    /// <summary>Level with the ground; at angle 0 its top points the way the node faced.</summary>
    Flat,
}
