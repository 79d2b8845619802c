/*
 * Moves a character by its own path walking, or puts it in place at once when the duration is not
 * above zero. A fixed place takes one walk, while a target is chased by a new walk each frame.
 */
namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Directs the hero or an enemy, who walks along the level's grid.</summary>
public sealed class Character : Performance
{
    internal Assassin.Character? _character;

    public Assassin.Character? AssaChar => _character;

    private protected override Node Performer => Cast.Node;

    /// <summary>An action that names nobody is the hero's.</summary>
    private Assassin.Character Cast => _character ??= PlayContext.PlayerCharacter;

    private protected override void MoveToPosition(Node performer)
    {
        End();
        if (_duration > 0) Walk(_position, _duration, stopOffset: 0);
        else Put(_position);
    }

    private protected override void MoveToTarget(Node performer, Node target)
    {
        // Each walk gets the time that is left: of 4 seconds, 3 remain at t 0.25. As t stays below
        // 1, that time never reaches zero.
        if (_duration > 0) Begin(Over(_duration, t => Walk(target.Position, _duration * (1 - t), _posOffset)));
        else Put(ShortOf(target, performer.Position));
    }

    private void Walk(Vector3 point, float time, float stopOffset) =>
        Cast.PlayMove_Time(point, time, stopOffset, playAnimOnlyStart: false, onFinish: () => Cast.SetAnim_Move(false));

    private void Put(Vector3 point)
    {
        // A walk still under way would carry the character off from its new place.
        Cast.StopMove();
        Cast.Node.Position = point;
    }
}
