/*
 * Gives the ribbon its points, each with its share of the line's length as progress: steps of 1
 * and 3 give 0, 0.25 and 1.
 */
namespace Ostrune.Engine;

/// <summary>A line through points in world space.</summary>
public sealed class LineRenderer(Material? material = null) : Ribbon(material)
{
    public List<Vector3> Points { get; } = [];

    private protected override void AddKnots()
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++) length += Vector3.Distance(Points[i - 1], Points[i]);

        var covered = 0f;
        // Without length there are no knots, which avoids dividing by zero.
        for (var i = 0; i < Points.Count && length > 0; i++)
        {
            if (i > 0) covered += Vector3.Distance(Points[i - 1], Points[i]);

            AddKnot(Points[i], covered / length);
        }
    }
}
