/*
 * Gives pooled effects their life cycle: Play places and shows the node, OnUpdate keeps it on its
 * target and ends it when its time is up, and Stop hides and parks it. Position and trace must be
 * set before Play, since Stop wipes both.
 */
using Ostrune.Common;

namespace Ostrune.Assassin.Fx;

/// <summary>A pooled effect: shown when played, and parked again after its lifetime.</summary>
public class FxBase : BehaviourBase
{
    /// <summary>
    /// When set, the lifetime is ignored and the effect runs until Stop is called.
    /// </summary>
    internal bool _isInfinite;
    internal float _timeLength = 3;
    internal Node? _childRoot;

    private float _lastUsedAt;
    private Node? _traceTarget;
    private Vector3 _traceOffset;

    public bool IsPlaying { get; protected set; }

    public virtual void Init() => Stop();

    public virtual void SetPositionChildRoot(Vector3 localPosition)
    {
        // Without a child root the offset, turned by the node's rotation, is added to the node
        // itself, so repeated calls add up and a later SetPosition discards it.
        if (_childRoot is null) Node.Position += Node.Rotation.Rotate(localPosition);
        else _childRoot.LocalPosition = localPosition;
    }

    public virtual void SetRotationChildRoot(Quaternion localRotation)
    {
        if (_childRoot is null) Node.Rotation *= localRotation;
        else _childRoot.LocalRotation = localRotation;
    }

    public virtual void Play()
    {
        IsPlaying = true;
        _lastUsedAt = Time.Now;
        // Moves to the target before showing, so the effect does not appear at its old place
        // first.
        Follow();
        Node.Show();
    }

    public virtual void Stop()
    {
        Node.Hide();
        Node.Position = FxPool.ParkingSpot;
        IsPlaying = false;
        _traceTarget = null;
    }

    public void SetTrace(Node? target, Vector3 offset) => (_traceTarget, _traceOffset) = (target, offset);

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void SetRotation(Quaternion rotation) => Node.Rotation = rotation;

    public void SetLocalScale(Vector3 scale) => Node.LocalScale = scale;

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        Follow();
        if (!_isInfinite && Time.Now - _lastUsedAt >= _timeLength) Stop();
    }

    private void Follow()
    {
        if (_traceTarget is not null) Node.Position = _traceTarget.Position + _traceOffset;
    }
}
