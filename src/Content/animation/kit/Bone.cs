namespace Ostrune.Content;

/// <summary>The joints of the one skeleton. A parent comes before its children.</summary>
internal enum Bone
{
    Root,
    Hips,
    Chest,
    Head,
    Eyes,
    Plume,
    Cape,
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,

    /// <summary>On the face, where a smile is: turned half round about the face, the smile is a frown.</summary>
    Mouth,
}
