namespace Ostrune.Engine.Behaviour;

/// <summary>A task that decides when its one child runs and what its outcome means.</summary>
public abstract class Decorator(TreeTask child) : Composite([child])
{
    protected TreeTask Child => Children[0];
}
