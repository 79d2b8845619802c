using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common;
using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>
/// One press of the pointer as the hero follows it: the cells drawn so far from where he stood, the enemies it touched,
/// how many points were taken, where the pointer was when the last was, whether it pointed where no way leads, and the
/// slow motion it brings. The enemies it touched are his targets until the next press.
/// </summary>
internal sealed class PlayerDrawing
{
    private readonly List<Astar_Node> _waypoints = new(16);
    private readonly List<Enemy> _traceTargetList = new(16);

    /// <summary>The cell on which the hero stood when the drawing began.</summary>
    private Astar_Node? _currentNode;
    private int _addCount;
    private Vector2? _lastTouchPoint;
    private bool _isSlowed;

    /// <summary>The cells drawn so far, the hero's own first.</summary>
    public List<Astar_Node> Waypoints => _waypoints;

    /// <summary>The enemies touched, the first first; a hunt goes after the first.</summary>
    public List<Enemy> TraceTargets => _traceTargetList;

    public int AddCount => _addCount;

    /// <summary>Whether this drawing pointed at ground that no way leads to.</summary>
    public bool LeadsNowhere { get; private set; }

    public void Begin(Astar_Node? start)
    {
        _traceTargetList.Clear();
        _currentNode = start;
        _addCount = 0;
        LeadsNowhere = false;
        _lastTouchPoint = null;
        Restart();
    }

    public void Restart()
    {
        _waypoints.Clear();
        if (_currentNode is not null) _waypoints.Add(_currentNode);
    }

    /// <returns>How many points the drawing has taken now.</returns>
    public int PointAdded() => ++_addCount;

    public void PointedNowhere() => LeadsNowhere = true;

    /// <param name="dragCondition">The squared distance, in pixels, from the last point that was taken.</param>
    public bool PointerHasMoved(Vector2 pointer, float dragCondition)
    {
        if (_lastTouchPoint is { } last && Vector2.DistanceSquared(last, pointer) < dragCondition) return false;

        _lastTouchPoint = pointer;
        return true;
    }

    public void SlowTo(float scale)
    {
        _isSlowed = true;
        TimeScaleManager.SetTimeScale(TimeScalePriority.Drawing, scale);
    }

    public void EndSlowMotion()
    {
        if (_isSlowed) TimeScaleManager.SetTimeScale(TimeScalePriority.Drawing, 1);
        _isSlowed = false;
    }
}
