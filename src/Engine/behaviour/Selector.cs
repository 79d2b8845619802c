namespace Ostrune.Engine.Behaviour;

/// <summary>Tries its children in turn until one succeeds. An earlier guarded child may take over from a later one.</summary>
internal sealed class Selector(TreeTask[] children) : Composite(children)
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override Outcome OnUpdate()
    {
        for (int earlier = 0; earlier < _current; earlier++)
        {
            if (!Children[earlier].WantsToInterrupt()) continue;

            Children[_current].End();
            _current = earlier;
        }

        for (; _current < Children.Length; _current++)
        {
            Outcome outcome = Children[_current].Tick();
            if (outcome is Outcome.Success or Outcome.Running) return outcome;
        }

        return Outcome.Failure;
    }
}
