namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks;

/// <summary>What the enemies' tasks ask about the space around a node.</summary>
internal static class Surroundings
{
    public const float EyeHeight = 0.5f;

    /// <summary>Lets something exactly on the edge of a cone count, whatever the rounding.</summary>
    private const float EdgeTolerance = 1e-3f;

    public static Vector3 Eye(this Node node) => node.Position + Vector3.Up * EyeHeight;

    public static float GroundDistanceTo(this Node node, Node other) => (other.Position - node.Position).Flat().Length();

    /// <summary>Whether another node is inside a cone of a whole angle around the way this one faces.</summary>
    public static bool Faces(this Node node, Node other, float degree) =>
        Vector3.Angle(node.Forward, (other.Position - node.Position).Flat()) <= degree / 2 + EdgeTolerance;

    public static bool HasRoomToward(this Node node, float yaw, float distance, LayerMask obstacles) =>
        !Physics.CastRay(node.Eye(), Vector3.FromYaw(yaw), distance, obstacles);
}
