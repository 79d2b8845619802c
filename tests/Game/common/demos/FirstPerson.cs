/*
 * Turns pointer movement since the last frame into angles: sideways adds to the yaw without limit,
 * while the tilt stays between -45 and 0.
 */
namespace Ostrune;

/// <summary>Turns and tilts its node with the movement of the pointer.</summary>
public sealed class FirstPerson : Component
{
    private const float AxisPerPixel = 0.1f;
    private const float HighestTilt = -45;

    internal float turnSpeed = 4;

    private Vector2 _lastPointer;
    private float _tilt;

    /// <summary>
    /// Starting from the current position keeps the first frame from turning by the pointer's whole
    /// distance from zero.
    /// </summary>
    protected override void OnStart() => _lastPointer = Pointer.Position;

    protected override void OnUpdate()
    {
        Vector2 turn = (Pointer.Position - _lastPointer) * AxisPerPixel * turnSpeed;
        _lastPointer = Pointer.Position;
        _tilt = float.Clamp(_tilt - turn.Y, HighestTilt, 0);
        Node.Angles = new Vector3(_tilt, Node.Angles.Y + turn.X, 0);
    }
}
