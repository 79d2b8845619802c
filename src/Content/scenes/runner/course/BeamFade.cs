using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>
/// Fades a beam over the road as the wagon comes under it. The camera rides high behind the wagon, so an overhead beam
/// would otherwise sweep down the screen across the crowd once the wagon has passed beneath.
/// </summary>
internal sealed class BeamFade(Vehicle vehicle, Material material) : Component
{
    /// <summary>How far ahead of the wagon, along the road, the beam starts to fade, and where it is faintest.</summary>
    private const float FadeFrom = 4;

    private const float FadeTo = 0.8f;
    private const float Faintest = 0.12f;

    private float _approach;

    protected override void OnUpdate()
    {
        // The wagon starts out before the beam, which tells this beam which side of it is the near one.
        float along = Node.ToLocal(vehicle.CharacterPivot.Position).Z;
        if (_approach == 0) _approach = along < 0 ? -1 : 1;

        float ahead = along * _approach;
        float shown = float.Max(Faintest, Maths.Clamp01((ahead - FadeTo) / (FadeFrom - FadeTo)));
        material.Blend = shown < 1 ? Blend.Alpha : Blend.Opaque;
        material.Tint = Color.White.WithAlpha(shown);
    }
}
