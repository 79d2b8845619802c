/*
 * Shows or hides a coin together with its physics, animation and particles. SetVisible drives the
 * rest and records the state that EnableCollision and AddForce consult, so a hidden coin takes
 * neither collisions nor impulses.
 */
using Ostrune.Common;

namespace Ostrune.Assassin.Fx;

/// <summary>One coin of a pile.</summary>
public sealed class JewelObject : BehaviourBase
{
    internal Body? _rigid;
    internal Collider? _col;
    internal Animator? _anim;
    internal List<Particles> _particleList = [];

    private bool _visible;

    /// <summary>Whether the coin bounces about. A hidden one never does.</summary>
    public bool EnableCollision
    {
        set
        {
            _rigid?.Kinematic = !(_visible && value);
            _col?.Enabled = _visible && value;
        }
    }

    public void SetVisible(bool visible)
    {
        // Set before EnableCollision, whose setter reads it; the other way round, a coin being
        // shown would stay kinematic.
        _visible = visible;
        EnableCollision = visible;
        _anim?.Enabled = visible;
        Node.Shown = visible;
        SetParticles(visible);
        if (!visible) Node.Position = FxPool.ParkingSpot;
    }

    public void AddForce(Vector3 force)
    {
        if (_visible) _rigid?.ApplyImpulse(force);
    }

    public void SetParticles(bool playing)
    {
        foreach (Particles particles in _particleList)
        {
            if (playing) particles.Play();
            else particles.Stop();
        }
    }
}
