namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Directs a puppet, which turns the way it goes during the first half of a move.</summary>
public sealed class Actor : Performance
{
    internal ActorLinker? _linker;

    public ActorLinker? Linker => _linker;

    private protected override Node? Performer => _linker?.Node;

    private protected override void PlayAnimation(Node performer)
    {
        if (_animationName.Length > 0) _linker?.SetTrigger(_animationName);
    }

    private protected override void Travel(Node performer, Vector3 start, Quaternion startFacing, Vector3 end, float t)
    {
        base.Travel(performer, start, startFacing, end, t);
        if (_duration <= 0 || end == start) return;

        performer.Rotation = Quaternion.Lerp(startFacing, Quaternion.Facing(end - start), MathF.Min(1, 2 * t));
    }
}
