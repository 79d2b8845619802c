namespace Ostrune.CrowdDefense;

/// <summary>Holds the launcher in use and sets it to work.</summary>
public sealed class ShooterControl : Component
{
    internal Shooter _curShooter = null!;
    internal LineRenderer? _lineRenderer;

    public Shooter CurShooter => _curShooter;

    public void Refresh()
    {
        _curShooter.Init();
        _curShooter.Node.Find<DrawTrajectory>()?.LineRenderer = _lineRenderer;
    }

    protected override void OnStart() => Refresh();
}
