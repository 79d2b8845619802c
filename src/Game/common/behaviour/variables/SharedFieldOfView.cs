using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime;

/// <summary>A tree variable that holds a view cone.</summary>
public sealed class SharedFieldOfView : Shared<FieldOfView>
{
    public static implicit operator SharedFieldOfView(FieldOfView value) => new() { Value = value };
}
