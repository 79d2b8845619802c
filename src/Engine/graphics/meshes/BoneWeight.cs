namespace Ostrune.Engine;

/// <summary>The one or two bones that carry a vertex; <c>WeightB</c> is the second bone's share.</summary>
public readonly record struct BoneWeight(int BoneA, int BoneB = 0, float WeightB = 0);
