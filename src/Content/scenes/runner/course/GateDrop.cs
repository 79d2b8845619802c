using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>
/// Drops a row of gates into the road the moment it is spent, before it can come between the camera and the crowd.
/// </summary>
internal sealed class GateDrop(MultiplyGate gate) : Component
{
    private const float Depth = 6;
    private const float Seconds = 0.18f;

    private float _dropped;

    protected override void OnUpdate()
    {
        if (gate.EnableTrigger) return;

        _dropped = float.Min(_dropped + Time.Delta / Seconds, 1);
        Node.At(0, -Depth * _dropped, 0);
        if (_dropped >= 1) Node.Hide();
    }
}
