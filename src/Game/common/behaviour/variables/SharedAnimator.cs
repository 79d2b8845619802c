using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime;

/// <summary>A tree variable that holds an animator.</summary>
public sealed class SharedAnimator : Shared<Animator>
{
    public static implicit operator SharedAnimator(Animator value) => new() { Value = value };
}
