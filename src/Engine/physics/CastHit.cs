namespace Ostrune.Engine;

/// <summary>What a cast met, where, and after how long a way.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
