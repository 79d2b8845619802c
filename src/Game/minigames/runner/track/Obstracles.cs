namespace Ostrune.Minigame.Wendrakul;

/// <summary>Kills whoever touches it. It may spin, and may go to and fro along a route.</summary>
public sealed class Obstracles : Component
{
    internal EObstraclesStyle _style;
    internal Node? _mainObject;
    internal Node[] _patrolTracks = [];
    internal float _patrolSpeed = 1;
    internal float _patrolDelay = 1;
    internal float _rotationSpeed = 180;
    internal bool _rotaionSelf = true;

    private float _rotAngle;
    private Routine? _coPatrol;

    protected override void OnStart()
    {
        if (_style != EObstraclesStyle.Patrol || _patrolTracks.Length < 2 || _patrolSpeed <= 0 || _mainObject is null) return;

        _coPatrol?.Stop();
        _coPatrol = Run(Patrol(_mainObject));
    }

    protected override void OnUpdate()
    {
        if (!_rotaionSelf || _mainObject is null) return;

        _mainObject.LocalRotation = Quaternion.FromYaw(_rotAngle);
        _rotAngle = Maths.Wrap(_rotAngle + _rotationSpeed * Time.Delta, 360);
    }

    private IEnumerator<Wait> Patrol(Node mover)
    {
        for (Node[] route = [.. _patrolTracks]; ; Array.Reverse(route))
        {
            int setOff = Time.Frame;
            for (int next = 1; next < route.Length; next++)
            {
                yield return Wait.For(Travel.Between(mover, route[next - 1].Position, route[next].Position, _patrolSpeed));
            }

            // A route whose points coincide takes no time, and must still let the frame end.
            if (_patrolDelay > 0 || Time.Frame == setOff) yield return Wait.Seconds(_patrolDelay);
        }
    }
}
