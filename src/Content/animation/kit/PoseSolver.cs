/*
 * Turns a Pose into one local rotation per joint. Solve first fills an array with rotations
 * measured from the figure's own frame: torso and head straight from their angles, arms and legs
 * by bending two equal halves to span a distance. The limbs hang from the hips and chest, so those
 * are placed before them, and dividing out the parents' rotations comes last. SolveArms and
 * SolveLeg find where a limb must reach; Bend and Hanging write the rotations of its two halves.
 */
namespace Ostrune.Content;

/// <summary>Works out the joints' rotations for a <see cref="Pose"/>.</summary>
internal static class PoseSolver
{
    /// <summary>
    /// With a torso pitch of 20 the hips turn 7 and the waist the other 13, since the chest's
    /// angles are measured from the figure, not the hips.
    /// </summary>
    private const float HipsShareOfTorso = 0.35f;
    private const float ToesOut = 10;

    /// <summary>
    /// Each joint's rotation under its parent. With <paramref name="stillHips"/> the waist does all the turning.
    /// </summary>
    public static Quaternion[] Solve(Pose pose, bool stillHips)
    {
        var turns = new Quaternion[Skeleton.Bones.Count];
        Quaternion hips = Quaternion.FromAngles(stillHips ? Vector3.Zero : pose.Torso * HipsShareOfTorso);
        Quaternion chest = Quaternion.FromAngles(pose.Torso);
        turns[(int)Bone.Root] = Quaternion.Identity;
        turns[(int)Bone.Hips] = hips;
        turns[(int)Bone.Chest] = chest;
        turns[(int)Bone.Head] = turns[(int)Bone.Eyes] = Quaternion.FromAngles(pose.Head);
        turns[(int)Bone.Mouth] = turns[(int)Bone.Head]
            * Quaternion.CreateFromAxisAngle(Skeleton.MouthFacing, float.DegreesToRadians(pose.Mouth));
        turns[(int)Bone.Plume] = Quaternion.FromAngles(pose.Head + pose.Cloth);
        turns[(int)Bone.Cape] = chest * Quaternion.FromAngles(pose.Cloth * 0.8f);

        Vector3 hipsAt = Bone.Hips.Rest + pose.Hips;
        Vector3 chestAt = hipsAt + hips.Rotate(Bone.Chest.Rest - Bone.Hips.Rest);
        SolveArms(turns, pose, chestAt, chest);
        SolveLeg(turns, Bone.RightThigh, pose.RightFoot, hipsAt, hips, side: 1);
        SolveLeg(turns, Bone.LeftThigh, pose.LeftFoot, hipsAt, hips, side: -1);

        // Undoing the parent's rotation leaves the joint's own: the eyes, which share the head's,
        // come out unturned, and the cape keeps just its cloth swing.
        Quaternion[] local = [.. Skeleton.Bones.Select(bone => Quaternion.Conjugate(turns[(int)bone.Parent]) * turns[(int)bone])];
        // The limbs were solved with the root unturned, so Tumble carries the finished figure
        // round, feet included, without bending a joint.
        local[(int)Bone.Root] = Quaternion.FromAngles(pose.Tumble);
        return local;
    }

    private static void SolveArms(Quaternion[] turns, Pose pose, Vector3 chestAt, Quaternion chest)
    {
        (Vector3 Shoulder, Vector3 Hand, Vector3 Elbow) Reach(Bone arm, Vector3 reach, float side)
        {
            Vector3 shoulder = chestAt + chest.Rotate(arm.Rest - Bone.Chest.Rest);
            Quaternion toward = Quaternion.FromAngles(reach.X, reach.Y * side, 0);
            // A direction for the elbow to bulge in, not a position: below the line of reach,
            // outward and back.
            Vector3 elbow = toward.Rotate(Vector3.Down) + new Vector3(0.5f * side, 0, -0.4f);
            return (shoulder, shoulder + toward.Rotate(Vector3.Forward) * (2 * Skeleton.Segment * reach.Z), elbow);
        }

        var right = Reach(Bone.RightArm, pose.Right, 1);
        var left = Reach(Bone.LeftArm, pose.Left, -1);
        Quaternion grip = Quaternion.FromAngles(pose.Grip);
        // Needs the right hand's place first. A point beyond the left arm's length leaves that arm
        // straight and short of it.
        Vector3 leftHand = Vector3.Lerp(left.Hand, right.Hand + grip.Rotate(Vector3.Forward) * pose.HandSpread, pose.TwoHanded);
        Bend(turns, Bone.RightArm, right.Hand - right.Shoulder, right.Elbow, facing: -1);
        Bend(turns, Bone.LeftArm, leftHand - left.Shoulder, left.Elbow, facing: -1);
        turns[(int)Bone.RightHand] = grip;
        turns[(int)Bone.LeftHand] = Quaternion.Lerp(Quaternion.FromAngles(pose.LeftGrip), grip, pose.TwoHanded);
    }

    private static void SolveLeg(Quaternion[] turns, Bone thigh, Vector4 foot, Vector3 hipsAt, Quaternion hips, float side)
    {
        Vector3 hip = hipsAt + hips.Rotate(thigh.Rest - Bone.Hips.Rest);
        // Measured from the foot's place at rest, so lowering unturned hips by 0.1 leaves 0.33 of
        // the leg's 0.43 to span and bends the knee. The foot is thigh + 2 by the order of Bone.
        Vector3 ankle = (thigh + 2).Rest + new Vector3(foot.X * side, foot.Y, foot.Z);
        Vector3 knee = Vector3.Cross(ankle - hip, Vector3.Right).Normalized() + Vector3.Right * (0.2f * side);
        Bend(turns, thigh, ankle - hip, knee, facing: 1);
        turns[(int)thigh + 2] = Quaternion.FromAngles(foot.W, ToesOut * side, 0);
    }

    /// <summary>
    /// Bends a limb to span a distance, its middle joint toward a direction: the limb's front (1) or back (-1).
    /// </summary>
    private static void Bend(Quaternion[] turns, Bone upper, Vector3 span, Vector3 toward, float facing)
    {
        Vector3 along = span.Normalized();
        Vector3 hinge = Vector3.Cross(toward, along).Normalized();
        // The halves are unit vectors whose sideways parts cancel. A span of 0.344 gives 0.8 along
        // and 0.6 sideways; a longer span than the limb is cut to 1, which also keeps the square
        // root real.
        float straightness = MathF.Min(span.Length() / (2 * Skeleton.Segment), 1);
        Vector3 bulge = Vector3.Cross(along, hinge) * MathF.Sqrt(1 - straightness * straightness);
        turns[(int)upper] = Hanging(along * straightness + bulge, hinge * facing);
        turns[(int)upper + 1] = Hanging(along * straightness - bulge, hinge * facing);
    }

    private static Quaternion Hanging(Vector3 down, Vector3 right)
    {
        // The rows are where the joint's own axes end up. The two vectors must be perpendicular
        // unit vectors, as the hinge and the limb are.
        Matrix4x4 axes = Matrix4x4.Identity;
        axes.X = right.AsVector4();
        axes.Y = (-down).AsVector4();
        axes.Z = Vector3.Cross(right, -down).AsVector4();
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }
}
