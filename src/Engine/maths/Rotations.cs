namespace Ostrune.Engine;

/// <summary>Rotation helpers. Euler angles are in degrees and apply z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => FromAngles(0, yaw, 0);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

        /// <summary>Turns +z toward a direction, without roll. A zero direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            FromAngles(MathF.Atan2(-direction.Y, direction.Flat().Length()) * Maths.RadiansToDegrees, direction.Yaw(), 0);

        /// <summary>The angle between two rotations in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 ToAngles()
        {
            Vector3 forward = rotation.Rotate(Vector3.UnitZ);
            Vector3 right = rotation.Rotate(Vector3.UnitX);
            float level = forward.Flat().Length();
            float pitch = MathF.Atan2(-forward.Y, level) * Maths.RadiansToDegrees;

            // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
            bool vertical = level < 1e-4f;
            float yaw = vertical ? right.Yaw() - 90 : forward.Yaw();
            float roll = vertical ? 0 : MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y) * Maths.RadiansToDegrees;
            return new Vector3(Maths.Wrap(pitch, 360), Maths.Wrap(yaw, 360), Maths.Wrap(roll, 360));
        }
    }
}
