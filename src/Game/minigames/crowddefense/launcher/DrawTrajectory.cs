namespace Ostrune.CrowdDefense;

/// <summary>A launcher's own line and row of markers. They stay hidden: <see cref="TouchControl"/> shows the arc.</summary>
public sealed class DrawTrajectory : Component
{
    private const int MarkerCount = 20;

    internal Template mockBallPrefab = null!;

    public static DrawTrajectory? Instance => PerRun<DrawTrajectory>.Value;

    public Shooter Shooter { get; private set; } = null!;
    public LineRenderer? LineRenderer { get; set; }

    protected override void OnCreate()
    {
        PerRun<DrawTrajectory>.Value = this;
        Shooter = Node.Get<Shooter>();
    }

    protected override void OnStart()
    {
        for (int i = 0; i < MarkerCount; i++) mockBallPrefab.Build().Hidden().Spawn(Node);
    }

    protected override void OnDestroy() => PerRun<DrawTrajectory>.Release(this);
}
