namespace Ostrune.CrowdDefense;

/// <summary>Marks where a second launcher would be loaded. Nothing drives it.</summary>
public sealed class Spawner : Component
{
    public enum State
    {
        Unknown = -1,
        Ready,
        Shoot,
    }

    public Vector3 SpawnPos { get; private set; }

    protected override void OnStart() => SpawnPos = Node.Position;
}
