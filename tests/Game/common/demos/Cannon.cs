namespace Ostrune;

/// <summary>Works out the fall of a shot fired level from its node.</summary>
public sealed class Cannon : Component
{
    public Vector3 CalculatePosInTime(Vector3 vo, float time) =>
        Node.Position + (vo * time) with { Y = -Physics.Gravity.Length() * time * time / 2 };
}
