namespace Quorvex.UI;

/// <summary>Spins a widget in its plane.</summary>
public sealed class UISimpleRotation : Component
{
    internal float _rotationSpeed;

    private float _rot;

    /// <summary>In degrees a second.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    protected override void OnUpdate()
    {
        _rot += Time.Delta * _rotationSpeed;
        if (_rot < 0) _rot += 360;
        else if (_rot > 360) _rot -= 360;
        Node.Turned(roll: _rot);
    }
}
