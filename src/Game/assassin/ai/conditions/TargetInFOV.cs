/*
 * Goes through the targets the view cone lists and stores the first one that is a character and
 * near enough; otherwise the result keeps its old value.
 */
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Holds while a view cone has a character in it, near enough.</summary>
public sealed class TargetInFOV : Condition
{
    internal SharedFieldOfView? _targetFOV;
    internal SharedCharacter? _targetResult;
    internal float _conditionDist = 999;

    protected override bool Holds()
    {
        if (_targetFOV?.Value is not { } eyes) return Refuse($"{Owner.Name}'s FieldOfView is null !");

        foreach (Collider collider in eyes.RangeInTargets)
        {
            if (Character.GetCharacterFrom(collider) is not { } seen) continue;
            // The limit only matters when shorter than the cone's radius: the default 999 with a
            // radius of 10 skips the distance test.
            if (_conditionDist < eyes.Radius && Owner.GroundDistanceTo(seen.Node) > _conditionDist) continue;

            _targetResult?.Value = seen;
            return true;
        }

        return false;
    }
}
