/*
 * Draws the view cone as a mesh fan cut short at obstacles. Before each draw OnBeforeDraw decides
 * whether the fan is due, then either redraws at once or joins the RedrawQueue that the sensors
 * share. Draw has CastFan collect world points in order of yaw, with FindEdge adding points at
 * obstacle corners, and turns them into triangles. Nothing is drawn until Initialize has made the
 * mesh.
 */
namespace Ostrune.Common;

public sealed partial class FieldOfView
{
    /// <summary>
    /// Entries taken from the queue per frame: 25 reserved sensors need three frames, 10, 10 and 5.
    /// </summary>
    public const int UPDATE_COUNT_PER_FRAME = 10;

    /// <summary>Redraws wait in a queue that all sensors share, which spreads them over frames.</summary>
    internal bool _useFrameDivision;

    internal bool _isShowing;

    /// <summary>Rays for each degree of the drawn cone.</summary>
    internal float _meshResolution = 1;

    internal int _edgeResolveIterations = 4;
    internal float _edgeDeltaDistThreshold = 0.5f;
    internal float _updateInterval = 0.1f;
    internal MeshRenderer? _render;
    internal bool _autoChangeMat = true;
    internal Material? _mat_Default;
    internal Material? _mat_InTarget;

    /// <summary>
    /// World points of the latest fan, reused by each redraw. They must stay in order of yaw,
    /// because Draw joins neighbours into triangles.
    /// </summary>
    private readonly List<Vector3> _castPointList = new(32);
    private Mesh? _mesh;
    /// <summary>
    /// True from Reserve until the queue lets go of the sensor, so that it never waits there twice.
    /// </summary>
    private bool _isReserved;
    private float _lastUpdateAt;

    public bool IsShowing => _isReady && _isShowing;

    /// <summary>A hidden cone still sees.</summary>
    public void SetShow(bool show)
    {
        if (_isShowing == show) return;

        _isShowing = show;
        // The old fan would otherwise stay in the mesh, as a hidden sensor is no longer redrawn.
        if (!show) _mesh?.Clear();
    }

    /// <summary>For owners that choose the material themselves.</summary>
    public void ChangeMat(bool activeTarget)
    {
        if (_autoChangeMat) Log.Warning($"[FieldOfView - ChangeMat] {Node.Name}'s FieldOfView is using auto change Mat.");
        else Paint(activeTarget ? _mat_InTarget : _mat_Default);
    }

    protected override void OnBeforeDraw()
    {
        if (_render is not { IsLive: true }) return;

        RedrawQueue queue = Runtime.Current.Get<RedrawQueue>();
        // Comes before this sensor's own checks, so that a hidden or off-screen sensor still moves
        // the shared queue on.
        queue.DrainOncePerFrame();
        if (!_isShowing || _isReserved || Time.Now - _lastUpdateAt < _updateInterval || !IsInView()) return;

        // The interval runs from the reservation, not from the later redraw.
        _lastUpdateAt = Time.Now;
        if (_useFrameDivision) queue.Reserve(this);
        else Draw();
    }

    /// <summary>Whether the main camera may see any of the cone. Without a camera it is drawn all the same.</summary>
    private bool IsInView()
    {
        if (Camera.Main is not { } camera) return true;

        Vector3 offset = Quaternion.Conjugate(camera.Node.Rotation).Rotate(Node.Position - camera.Node.Position);
        // Measured at the far side of the cone's reach, where the view is widest. The radius is
        // then added on both axes, so a cone whose node is just off screen still counts.
        float halfHeight = camera.HalfHeightAt(offset.Z + _radius);
        return MathF.Abs(offset.Y) < halfHeight + _radius
            && MathF.Abs(offset.X) < halfHeight * camera.Size.X / camera.Size.Y + _radius;
    }

    private void Paint(Material? material)
    {
        // A material that was not set leaves the present one in place.
        if (material is not null) _render?.Material = material;
    }

    private void Draw()
    {
        if (_mesh is null) return;

        CastFan();
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal);
        _mesh.Clear();
        foreach (Vector3 point in _castPointList)
        {
            Vector3 local = Vector3.Transform(point, toLocal);

            // Each ray has a hub of its own, so that a texture can mark the cone's sides.
            float across = 0.5f + local.Yaw() / _degree;
            int hub = _mesh.Add(new Vertex(Vector3.Zero, Vector3.Up, Color.White, new Vector2(across, 0)));
            int tip = _mesh.Add(new Vertex(local, Vector3.Up, Color.White, new Vector2(across, local.Length() / _radius)));
            // Hubs and tips alternate, so the second ray has hub 2 and tip 3, and hub - 1 is the
            // first ray's tip. The first ray has no neighbour yet and makes no triangle.
            if (hub > 0) _mesh.AddTriangle(hub, hub - 1, tip);
        }
    }

    private void CastFan()
    {
        _castPointList.Clear();
        // A cone of 60 degrees at resolution 1 gives 60 steps and 61 rays, as both sides get one.
        // The minimum of 1 keeps the division below from dividing by zero.
        int steps = int.Max(Maths.Round(_degree * _meshResolution), 1);
        float firstYaw = Node.Forward.Yaw() - _degree / 2;
        ViewCastInfo previous = default;
        for (int i = 0; i <= steps; i++)
        {
            ViewCastInfo cast = ViewCast(firstYaw + _degree / steps * i);
            if (i > 0 && HasEdgeBetween(previous, cast))
            {
                // Edge points go in before the current ray's point, near side first, which keeps
                // the list in order of yaw.
                EdgeInfo edge = FindEdge(previous, cast);
                if (edge.PointX != Vector3.Zero) _castPointList.Add(edge.PointX);
                if (edge.PointY != Vector3.Zero) _castPointList.Add(edge.PointY);
            }

            _castPointList.Add(cast.Point);
            previous = cast;
        }
    }

    private ViewCastInfo ViewCast(float yaw)
    {
        Vector3 direction = Vector3.FromYaw(yaw);
        Vector3 position = Node.Position;
        // The ray starts _rayOffsetY above the node, but the point returned lies at the node's own
        // height, so the fan stays flat.
        bool blocked = Physics.CastRay(position + Vector3.Up * _rayOffsetY, direction, _radius, _obstacleMask, out CastHit hit);
        float distance = blocked ? hit.Distance : _radius;
        return new ViewCastInfo(blocked, position + direction * distance, distance, yaw);
    }

    /// <summary>
    /// Two hits also form an edge if their distances differ by more than the threshold: at 0.5,
    /// hits at 3 and 3.4 are one surface, 3 and 3.6 are not.
    /// </summary>
    private bool HasEdgeBetween(in ViewCastInfo a, in ViewCastInfo b) =>
        a.Hit != b.Hit || MathF.Abs(a.Dist - b.Dist) > _edgeDeltaDistThreshold;

    /// <summary>Closes in on the corner between two rays by halving the angle.</summary>
    private EdgeInfo FindEdge(in ViewCastInfo min, in ViewCastInfo max)
    {
        (float minYaw, float maxYaw) = (min.Degree, max.Degree);
        (Vector3 near, Vector3 far) = (Vector3.Zero, Vector3.Zero);
        // Four halvings narrow a gap of 1 degree to 1/16. A side that no middle ray fell on keeps
        // its zero, and CastFan skips it.
        for (int i = 0; i < _edgeResolveIterations; i++)
        {
            ViewCastInfo middle = ViewCast((minYaw + maxYaw) / 2);
            if (HasEdgeBetween(min, middle)) (maxYaw, far) = (middle.Degree, middle.Point);
            else (minYaw, near) = (middle.Degree, middle.Point);
        }

        return new EdgeInfo(near, far);
    }

    private readonly record struct ViewCastInfo(bool Hit, Vector3 Point, float Dist, float Degree);

    /// <summary>The points on both sides of an edge; zero stands for none.</summary>
    private readonly record struct EdgeInfo(Vector3 PointX, Vector3 PointY);

    private sealed class RedrawQueue
    {
        private readonly Queue<FieldOfView> _reservationList = new();
        private int _lastUpdateFrame;

        public void Reserve(FieldOfView sensor)
        {
            sensor._isReserved = true;
            _reservationList.Enqueue(sensor);
        }

        public void DrainOncePerFrame()
        {
            // Many sensors call this in one frame, but only the first call drains.
            if (_lastUpdateFrame == Time.Frame) return;

            _lastUpdateFrame = Time.Frame;
            for (int i = 0; i < UPDATE_COUNT_PER_FRAME && _reservationList.TryDequeue(out FieldOfView? sensor); i++)
            {
                sensor._isReserved = false;
                // A sensor may have been destroyed or hidden while it waited. It still uses up one
                // of the frame's turns.
                if (!sensor.IsDestroyed && sensor._isShowing) sensor.Draw();
            }
        }
    }
}
