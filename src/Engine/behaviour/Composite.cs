/*
 * Hands attaching and ending on from a task to its direct children.
 */
namespace Ostrune.Engine.Behaviour;

/// <summary>A task that runs other tasks.</summary>
public abstract class Composite(TreeTask[] children) : TreeTask
{
    protected TreeTask[] Children { get; } = children;

    internal override void Attach(Brain brain)
    {
        base.Attach(brain);
        foreach (TreeTask child in Children) child.Attach(brain);
    }

    private protected override void EndChildren()
    {
        // End does nothing on a child that is not running.
        foreach (TreeTask child in Children) child.End();
    }
}
