/*
 * Appends each hook it receives to a list that the test owns. Several recorders can share one
 * list, which then holds the order of calls across nodes. The node's name is read at each call, so
 * the component must be on a node by then.
 */
namespace Ostrune.Tests;

/// <summary>Writes down every hook that it gets, as "name.hook".</summary>
internal sealed class HookRecorder(List<string> calls) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnBeforeDraw() => Note("beforeDraw");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => calls.Add($"{Node.Name}.{hook}");
}
