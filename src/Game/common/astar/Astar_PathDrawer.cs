/*
 * Turns a list of world points into the points of a line and the pose of a marker. Draw and Clear
 * handle both halves, which can also be used alone. Either half is skipped when its renderer or
 * marker node is unset, and a null or empty path empties the line and hides the marker.
 */
namespace Ostrune.Common.Astar;

/// <summary>
/// Shows a path as a line just above the ground, with a marker at its end. Reversed paths run from last to first.
/// </summary>
public sealed class Astar_PathDrawer : BehaviourBase
{
    internal LineRenderer? _lineRender;
    internal Node? _destinationFX;
    internal float _yOffset = 0.0125f;

    private Vector3 Lift => Vector3.Up * _yOffset;

    public void Draw(Vector3 startPoint, List<Vector3>? path, bool reverse)
    {
        DrawLine(startPoint, path, reverse);
        DrawDestination(startPoint, path, reverse);
    }

    public void Clear()
    {
        ClearLine();
        ClearDestination();
    }

    public void DrawLine(Vector3 startPoint, List<Vector3>? path, bool reverse)
    {
        ClearLine();
        if (_lineRender is null || path is not { Count: > 0 }) return;

        _lineRender.Points.Add(startPoint + Lift);
        // Index ^(i + 1) counts back from the end, so a reversed path of three is added as 2, 1,
        // 0.
        for (int i = 0; i < path.Count; i++) _lineRender.Points.Add((reverse ? path[^(i + 1)] : path[i]) + Lift);
    }

    public void DrawDestination(Vector3 startPoint, List<Vector3>? path, bool reverse)
    {
        if (_destinationFX is null || path is not { Count: > 0 })
        {
            ClearDestination();
            return;
        }

        Vector3 destination = reverse ? path[0] : path[^1];
        // The marker faces along the last step walked. A reversed path ends at index 0, so that
        // step begins at index 1; with one point it begins at startPoint.
        Vector3 before = path.Count == 1 ? startPoint : path[reverse ? 1 : ^2];
        _destinationFX.Position = destination + Lift;
        _destinationFX.Rotation = Quaternion.FromYaw((destination - before).Yaw());
        _destinationFX.Show();
    }

    public void ClearLine() => _lineRender?.Points.Clear();

    public void ClearDestination() => _destinationFX?.Hide();
}
