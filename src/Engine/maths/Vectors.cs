namespace Ostrune.Engine;

/// <summary>Vector helpers for our space: x right, y up, z forward, and a positive yaw turning +z toward +x.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The level direction of a yaw in degrees.</summary>
        public static Vector3 FromYaw(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>The unsigned angle between two directions in degrees; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.RadiansToDegrees;

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector dropped onto the ground plane.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        /// <summary>The heading in degrees, from -180 to 180.</summary>
        public float Yaw() => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized() => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
