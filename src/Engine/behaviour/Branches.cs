namespace Ostrune.Engine.Behaviour;

/// <summary>The words that trees are written in. Import them with <c>using static</c>.</summary>
public static class Branches
{
    /// <summary>Each in turn, until one fails.</summary>
    public static TreeTask Sequence(params TreeTask[] steps) => new Sequence(steps);

    /// <summary>Each in turn, until one succeeds.</summary>
    public static TreeTask Selector(params TreeTask[] choices) => new Selector(choices);

    /// <summary>All at once, until one finishes.</summary>
    public static TreeTask Race(params TreeTask[] tasks) => new Parallel(tasks);

    /// <summary>
    /// Steps that start when a condition comes true, aborting any later choice of the selector, and run to their end.
    /// </summary>
    public static TreeTask When(Condition condition, params TreeTask[] steps) => new Guarded(condition, Sequence(steps), false);

    /// <summary>Like <see cref="When"/>, but the steps are aborted as soon as the condition no longer holds.</summary>
    public static TreeTask While(Condition condition, params TreeTask[] steps) => new Guarded(condition, Sequence(steps), true);

    /// <summary>The same steps over and over, whatever their outcome.</summary>
    public static TreeTask Repeat(params TreeTask[] steps) => new Repeater(Sequence(steps));

    /// <summary>Steps whose failure does not matter.</summary>
    public static TreeTask Try(params TreeTask[] steps) => Selector(Sequence(steps), Sequence());

    public static TreeTask Do(Action action) => new Deed(action);

    public static TreeTask Pause(float seconds) => new Waiting(seconds, seconds);

    public static TreeTask Pause(float least, float most) => new Waiting(least, most);

    /// <summary>Does nothing until it is aborted.</summary>
    public static TreeTask Idle() => Pause(float.PositiveInfinity);

    public static Condition Check(Func<bool> test) => new Question(test);

    public static Condition Is(Shared<bool> flag) => Check(() => flag.Value);

    public static Condition Not(Condition condition) => new Asking(condition, Outcome.Failure);

    public static Condition Both(Condition first, Condition second) => new Asking(Sequence(first, second), Outcome.Success);

    /// <summary>Holds during the one tick after an event was sent to the tree.</summary>
    public static Condition Heard(string eventName) => new Listening(eventName);

    private sealed class Repeater(TreeTask child) : Decorator(child)
    {
        protected override Outcome OnUpdate()
        {
            // A round that took time is followed by the next at once, so that no frame is spent standing between them.
            bool wasRunning = Child.IsRunning;
            if (Child.Tick() != Outcome.Running && wasRunning) Child.Tick();
            return Outcome.Running;
        }
    }

    private sealed class Deed(Action action) : TreeTask
    {
        protected override Outcome OnUpdate()
        {
            action();
            return Outcome.Success;
        }
    }

    private sealed class Waiting(float least, float most) : TreeTask
    {
        private float _until;

        protected override void OnStart() => _until = Time.Now + (least == most ? least : Rng.Rules.Range(least, most));

        protected override Outcome OnUpdate() => Time.Now < _until ? Outcome.Running : Outcome.Success;
    }

    private sealed class Question(Func<bool> test) : Condition
    {
        protected override bool Holds() => test();
    }

    private sealed class Asking(TreeTask task, Outcome wanted) : Condition
    {
        internal override void Attach(Brain brain)
        {
            base.Attach(brain);
            task.Attach(brain);
        }

        protected override bool Holds() => task.Tick() == wanted;
    }

    private sealed class Listening(string eventName) : Condition
    {
        protected override bool Holds() => Brain.HasHeard(eventName);
    }
}
