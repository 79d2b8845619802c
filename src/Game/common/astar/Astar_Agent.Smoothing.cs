/*
 * Turns the points of a found path into the list the agent walks, which is consumed from its end.
 * Without smoothing the points are only reversed; with it, FitSpline lays a Bezier spline from the
 * node through them and CalculatePath samples that backwards.
 */
using Ostrune.Common.Math;

namespace Ostrune.Common.Astar;

public sealed partial class Astar_Agent
{
    private const float SameHeading = 1e-3f;

    internal CurveType _curveType;
    internal float _curveAngleFactor = 1;
    internal float _curveAngleLimit = 180;
    internal float _curveDistFactor = 1;
    internal float _curveDistLimit = 1.5f;

    /// <summary>Samples for each unit of a smoothed path's length.</summary>
    internal int _curveDetailFactor = 3;

    /// <summary>How the corners of a path are taken.</summary>
    public enum CurveType
    {
        None,
        Beizer,
    }

    /// <summary>
    /// Turns points in walking order into a walking list, next point last. The given list may be reused for it.
    /// </summary>
    public List<Vector3> CalculatePath(CurveType curveType, List<Vector3> path)
    {
        if (curveType != CurveType.Beizer || path.Count <= 1)
        {
            path.Reverse();
            return path;
        }

        BezierData spline = FitSpline(path, out float length);
        // The length is that of the straight legs, not of the curve. Length 4 at 3 samples a unit
        // gives 12 intervals and 13 points; length 0.1 rounds to none, leaving just the
        // destination.
        int samples = Maths.Round(length * _curveDetailFactor);
        if (samples <= 0) return [path[^1]];

        var walk = new List<Vector3>(samples + 1);
        // The parameter falls from 1 to 0, so the destination comes first.
        for (int i = 0; i <= samples; i++) walk.Add(spline.GetPoint(1 - i / (float)samples));
        return walk;
    }

    private BezierData FitSpline(List<Vector3> path, out float length)
    {
        Vector3 start = Node.Position;
        var spline =
            new BezierData(start, start, path[0], path[0], BezierControlPointMode.Mirrored, BezierControlPointMode.Mirrored);
        Vector3 lastStep = path[0] - start;
        length = lastStep.Length();
        for (int i = 1; i < path.Count; i++)
        {
            Vector3 corner = path[i - 1];
            Vector3 step = path[i] - corner;
            // Taken before AddCurve appends points; afterwards the same sum would give the handle
            // at the new end.
            int incomingHandle = spline.ControlPointCount - 2;
            spline.AddCurve(corner, path[i], path[i]);

            float turn = Maths.AngleBetween(lastStep.Yaw(), step.Yaw());
            if (MathF.Abs(turn) > SameHeading)
            {
                // A swing of 180 points straight back along the new leg, and the limited turn is
                // taken off that: a turn of 90 at factor 1 gives 90.
                float swing = 180 - float.Clamp(turn, -_curveAngleLimit, _curveAngleLimit) * _curveAngleFactor;
                float reach = MathF.Min(lastStep.Length(), _curveDistLimit) * _curveDistFactor;
                spline.SetControlPoint(incomingHandle, corner + Quaternion.FromYaw(swing).Rotate(step.Normalized()) * reach);
            }

            length += step.Length();
            lastStep = step;
        }

        return spline;
    }
}
