/*
 * Predicts the shot while the player aims. Each call turns the force into the velocity and flight
 * time that a release then hands to the bomb, lays the markers along the arc, and searches the
 * segments between them for a multiplier to highlight.
 */
namespace Ostrune.CrowdDefense;

public sealed partial class TouchControl
{
    private const float CursorHeight = 0.1f;
    private const int MaxHits = 20;

    internal int _lineSegmentCount = 20;
    internal Node mockBallParent = null!;
    internal Template mockBallPrefab = null!;
    internal Node cursor = null!;
    internal LayerMask _multiCollisionLayer;
    internal string multiTag = Tags.Multiplier;

    private readonly List<Vector3> _linePoint = [];
    private readonly List<Node> _mockBallList = [];
    private readonly List<CastHit> _raycastHitResults = new(MaxHits);
    private Multiplier? hitObj;

    /// <summary>Works the shot out, and shows its arc, the multiplier that it crosses and the place where it lands.</summary>
    public void UpdateTragectory(Vector3 forceVector, Body? rb, Vector3 startingPoint)
    {
        if (rb is null) return;

        // Treats the force as acting for one physics step, so a heavier bomb leaves more slowly.
        velocity = forceVector / rb.Mass * Time.FixedDelta;
        // An upward speed of 10 under a gravity of -10 gives -2, hence the MathF.Abs wherever it
        // is used as a time.
        FlightDuration = 2 * velocity.Y / Physics.Gravity.Y;
        var arc = new Arc(startingPoint, velocity);

        _linePoint.Clear();
        foreach (Node marker in _mockBallList)
        {
            // The count of points so far serves as the marker's index. With 20 markers and 2
            // seconds they stand at 0, 0.1 and so on to 1.9.
            marker.Position = arc.At(MathF.Abs(FlightDuration) * _linePoint.Count / _lineSegmentCount);
            marker.Show();
            _linePoint.Add(marker.Position);
        }

        // Clear the old highlight before searching, or a multiplier that the arc has left would
        // stay lit.
        hitObj?.onTarget = false;
        hitObj = FindCrossedMultiplier();
        hitObj?.onTarget = true;

        // Adds the same balance as ShootObj, so the cursor marks where the bomb's arc ends.
        cursor.Position = arc.At(MathF.Abs(FlightDuration) + balance) with { Y = CursorHeight };
        cursor.Show();
    }

    public void HideLine()
    {
        foreach (Node marker in _mockBallList) marker.Hide();
    }

    private Multiplier? FindCrossedMultiplier()
    {
        for (int i = 1; i < _linePoint.Count; i++)
        {
            Vector3 step = _linePoint[i] - _linePoint[i - 1];
            Physics.CastRayThrough(new Ray(_linePoint[i - 1], step), step.Length(), _multiCollisionLayer, _raycastHitResults);
            foreach (CastHit hit in _raycastHitResults)
            {
                if (hit.Node.Tag == multiTag) return hit.Node.Get<Multiplier>();
            }
        }

        return null;
    }
}
