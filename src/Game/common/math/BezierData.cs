/*
 * Keeps the control points of a chain of cubic curves and the modes of its joints, and evaluates
 * points along it. Neighbouring curves share a joint, so two curves have 7 points and 3 modes.
 * Changes to points or modes go through EnforceMode, which realigns one handle with its opposite.
 * On a loop, the first and last joints act as one and are given the same place and mode.
 */
namespace Ostrune.Common.Math;

/// <summary>A spline of cubic curves. Every third control point is a joint, and the points beside it are its handles.</summary>
public sealed class BezierData(
    Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, BezierControlPointMode first, BezierControlPointMode last)
{
    private readonly List<Vector3> points = [p0, p1, p2, p3];
    private readonly List<BezierControlPointMode> modes = [first, last];
    private bool loop;

    public int ControlPointCount => points.Count;
    /// <summary>
    /// Whole-number division also gives 0 for an empty spline, which GetPoint relies on.
    /// </summary>
    public int CurveCount => (points.Count - 1) / 3;

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (!value || points.Count == 0) return;

            modes[^1] = modes[0];
            // The loop flag is already set here, so this call takes the branch that joins both
            // ends.
            SetControlPoint(points.Count - 1, points[0]);
        }
    }

    /// <summary>
    /// Groups a joint with its handles: points 2, 3 and 4 give 1, the joint at point 3.
    /// </summary>
    public static int ControlPointIndexToModeIndex(int index) => (index + 1) / 3;

    public Vector3 GetControlPoint(int index) => Has(index) ? points[index] : Vector3.Zero;

    /// <summary>Moves a point. A joint takes its handles along.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (!Has(index)) return;

        if (index % 3 == 0)
        {
            Vector3 shift = point - points[index];
            if (loop && (index == 0 || index == points.Count - 1))
            {
                points[1] += shift;
                points[^2] += shift;
                points[0] = points[^1] = point;
            }
            else
            {
                if (Has(index - 1)) points[index - 1] += shift;
                if (Has(index + 1)) points[index + 1] += shift;
            }
        }

        points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) =>
        Has(index) ? modes[ControlPointIndexToModeIndex(index)] : BezierControlPointMode.Free;

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        if (!Has(index)) return;

        int joint = ControlPointIndexToModeIndex(index);
        modes[joint] = mode;
        if (loop && IsEnd(joint)) modes[0] = modes[^1] = mode;
        EnforceMode(index);
    }

    /// <summary>Keeps the handle on this point's side of its joint, and brings the other one in line.</summary>
    public void EnforceMode(int index)
    {
        int joint = ControlPointIndexToModeIndex(index);
        BezierControlPointMode mode = GetControlPointMode(index);
        // An end joint of an open spline has only one handle, so there is nothing to align. An
        // index out of range reads as Free and stops here too.
        if (mode == BezierControlPointMode.Free || (!loop && IsEnd(joint))) return;

        int middle = joint * 3;
        // Wraps round the seam of a loop: with 7 points, joint 0 has the handles 5 and 1.
        int before = middle > 0 ? middle - 1 : points.Count - 2;
        int after = Has(middle + 1) ? middle + 1 : 1;
        (int kept, int enforced) = index <= middle ? (before, after) : (after, before);

        // Points from the kept handle through the joint to the far side. With the joint at 0, the
        // kept handle at -2 and the other 5 away, Mirrored puts the other at 2 and Aligned at 5.
        Vector3 offset = points[middle] - points[kept];
        if (mode == BezierControlPointMode.Aligned)
        {
            offset = offset.Normalized() * Vector3.Distance(points[middle], points[enforced]);
        }
        points[enforced] = points[middle] + offset;
    }

    public void AddCurve(Vector3 p1, Vector3 p2, Vector3 p3)
    {
        points.AddRange(p1, p2, p3);
        modes.Add(modes.Count > 0 ? modes[^1] : BezierControlPointMode.Free);
        // The old end is now an inner joint, point 3 of 7, and its new handle must follow its
        // mode.
        EnforceMode(points.Count - 4);
        if (!loop) return;

        // A loop closes on its first point, which replaces p3.
        points[^1] = points[0];
        modes[^1] = modes[0];
        EnforceMode(0);
    }

    /// <summary>The point at a share of the spline, of which every curve takes an equal part.</summary>
    public Vector3 GetPoint(float t)
    {
        if (CurveCount == 0) return Vector3.Zero;

        float along = Maths.Clamp01(t) * CurveCount;
        // At t = 1 with two curves, along is 2; the cap keeps curve at 1, and the remainder of 1
        // gives its end.
        int curve = int.Min((int)along, CurveCount - 1);
        int start = curve * 3;
        return Bezier.GetPoint(points[start], points[start + 1], points[start + 2], points[start + 3], along - curve);
    }

    public void Reset()
    {
        points.Clear();
        modes.Clear();
        loop = false;
    }

    private bool Has(int index) => index >= 0 && index < points.Count;

    private bool IsEnd(int joint) => joint == 0 || joint == modes.Count - 1;
}
