namespace Ostrune.Common;

/// <summary>
/// A view cone. It keeps the list of colliders that it can see, and can draw itself as a fan that stops at obstacles.
/// Its trigger sphere must be on the same node.
/// </summary>
public sealed partial class FieldOfView : BehaviourBase
{
    private const float LeastRadius = 0.35f;
    private const float GreatestRadius = 15;
    private const float LeastDegree = 5;
    private const float GreatestDegree = 345;

    /// <summary>
    /// A point this near has no direction, and counts as seen. Else two who share a spot never find each other.
    /// </summary>
    private const float SameSpotDistance = 0.05f;

    internal LayerMask _obstacleMask;
    internal LayerMask _targetMask;
    internal float _radius = 5;
    internal float _degree = 60;
    internal float _rayOffsetY;
    internal Collider? _col;

    private readonly List<Collider> _rangeInTargets = [];

    /// <summary>The same colliders as the list. An enemy's eyes ask after a hundred grid cells in every step.</summary>
    private readonly HashSet<Collider> _seen = new(ReferenceEqualityComparer.Instance);

    private (Quaternion Rotation, float Degree, Vector3 Forward, float Cosine) _cone;
    private bool _isReady;
    private bool _isDetecting;

    public event Action<Collider>? OnTargetEnter;

    /// <summary>Raised for every target in every fixed step, the first one included.</summary>
    public event Action<Collider>? OnTargetStay;

    public event Action<Collider>? OnTargetExit;

    /// <summary>The live list of what is seen, in the order in which it came into view.</summary>
    public List<Collider> RangeInTargets => _rangeInTargets;

    public bool HasInTargets => _rangeInTargets.Count > 0;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = float.Clamp(value, LeastRadius, GreatestRadius);
            _col?.Radius = _radius;
        }
    }

    /// <summary>The whole angle of the cone.</summary>
    public float Degree
    {
        get => _degree;
        set => _degree = float.Clamp(value, LeastDegree, GreatestDegree);
    }

    /// <summary>Opens the eyes. Until then nothing is seen or drawn.</summary>
    public void Initialize(bool show)
    {
        _mesh = new Mesh("View Mesh");
        _render?.Mesh = _mesh;
        Paint(_mat_Default);
        _rangeInTargets.Clear();
        _seen.Clear();
        _col?.Radius = _radius;
        _col?.Meets = _targetMask;
        _isReady = _isDetecting = true;
        _isShowing = show;
    }

    public void Finialize() => _isReady = false;

    public Vector3 CalculateDegreeToDirection(float degree, bool isWorldSpace) =>
        Vector3.FromYaw(isWorldSpace ? degree : degree + Node.Forward.Yaw());

    protected override void OnTriggerStay(Collider other)
    {
        if (!_isDetecting || !_targetMask.Contains(other.Layer)) return;

        if (CanSee(other.Node.Position))
        {
            AddTarget(other);
            OnTargetStay?.Invoke(other);
        }
        else
        {
            RemoveTarget(other);
        }
    }

    protected override void OnTriggerExit(Collider other) => RemoveTarget(other);

    private bool CanSee(Vector3 point)
    {
        if (_cone.Rotation != Node.Rotation || _cone.Degree != _degree)
        {
            _cone = (Node.Rotation, _degree, Node.Forward, Maths.Cos(_degree / 2));
        }

        Vector3 eye = Node.Position with { Y = _rayOffsetY };
        Vector3 offset = (point - eye).Flat();
        float distance = offset.Length();
        if (distance < SameSpotDistance) return true;

        return Vector3.Dot(offset, _cone.Forward) > _cone.Cosine * distance
            && !Physics.CastRay(eye, offset, distance, _obstacleMask);
    }

    private void AddTarget(Collider target)
    {
        if (!_seen.Add(target)) return;

        _rangeInTargets.Add(target);
        OnTargetEnter?.Invoke(target);
        if (_autoChangeMat) Paint(_mat_InTarget);
    }

    private void RemoveTarget(Collider target)
    {
        if (!_seen.Remove(target)) return;

        _rangeInTargets.Remove(target);
        OnTargetExit?.Invoke(target);
        if (_autoChangeMat && !HasInTargets) Paint(_mat_Default);
    }
}
