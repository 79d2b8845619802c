namespace Ostrune.Tests;

/// <summary>A component whose hooks a test writes in place.</summary>
internal sealed class Script : Component
{
    public Action<Node>? Created { get; init; }
    public Action<Node>? Stepped { get; init; }
    public Action<Node>? Updated { get; init; }

    protected override void OnCreate() => Created?.Invoke(Node);

    protected override void OnFixedStep() => Stepped?.Invoke(Node);

    protected override void OnUpdate() => Updated?.Invoke(Node);
}
