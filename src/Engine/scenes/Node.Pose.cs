namespace Ostrune.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private bool _poseIsStale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;

            Runtime?.Smoother.BeforeMove(this);
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;

            Runtime?.Smoother.BeforeTurn(this);
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;

            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_poseIsStale) ComputePose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales down to this node; exact unless an uneven scale is also turned.</summary>
    public Vector3 Scale
    {
        get => (Parent?.Scale ?? Vector3.One) * _localScale;
        set => LocalScale = value / Vector3.Max(Parent?.Scale ?? Vector3.One, new Vector3(1e-6f));
    }

    /// <summary>World rotation as Euler angles in degrees, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => _localRotation.ToAngles();
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_poseIsStale) ComputePose();
            return ref _world;
        }
    }

    /// <summary>World to local; all zero for a node scaled to nothing.</summary>
    public Matrix4x4 InverseWorldMatrix => Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>The node's place in the <see cref="PoseSmoother"/>, or -1.</summary>
    internal int SmoothingIndex { get; set; } = -1;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, InverseWorldMatrix);

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position) Rotation = Quaternion.Facing(worldPoint - Position);
    }

    /// <summary>Sets the local position and returns the node, for recipes.</summary>
    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Sets the local Euler angles in degrees and returns the node, for recipes.</summary>
    public Node Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        LocalRotation = Quaternion.FromAngles(pitch, yaw, roll);
        return this;
    }

    /// <summary>Sets the local scale and returns the node, for recipes.</summary>
    public Node Scaled(Vector3 scale)
    {
        LocalScale = scale;
        return this;
    }

    public Node Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>Sets the pose behind the back of the <see cref="PoseSmoother"/>.</summary>
    internal void PlaceQuietly(Vector3 localPosition, Quaternion localRotation)
    {
        _localPosition = localPosition;
        _localRotation = localRotation;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (_poseIsStale) return;

        _poseIsStale = true;
        Moved?.Invoke();
        foreach (Node child in _children) child.InvalidatePose();
    }

    private void ComputePose()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _poseIsStale = false;
    }
}
