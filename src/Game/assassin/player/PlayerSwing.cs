using Ostrune.Common;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>
/// The hero's swings and shots, one at a time: which animation each plays, how far its animation has come, and when the
/// last one ended.
/// </summary>
internal sealed class PlayerSwing
{
    private float _lastAttackTime;
    private int _lastAttackIndex = 999;
    private bool _attackStartAnimReceive;
    private bool _attackEndAnimReceive;

    public int Index => _lastAttackIndex;

    /// <summary>The animation has come to the moment the blow lands or the shot leaves.</summary>
    public bool HasStruck => _attackStartAnimReceive;

    public bool IsOver => _attackEndAnimReceive;

    public bool IsReady(float interval) => Time.Now - _lastAttackTime >= interval;

    /// <summary>Picks one of a weapon's animations, another than the last one where there is another.</summary>
    public int Begin(int animCount)
    {
        int index = Rng.Rules.Range(0, animCount);
        while (animCount > 1 && index == _lastAttackIndex) index = animCount == 2 ? 1 - index : Rng.Rules.Range(0, animCount);

        _lastAttackIndex = index;
        _attackStartAnimReceive = _attackEndAnimReceive = false;
        return index;
    }

    public void Receive(ECharacterAnimEventType eventType)
    {
        _attackStartAnimReceive |=
            eventType is >= ECharacterAnimEventType.Player_Attack_01 and <= ECharacterAnimEventType.Player_Attack_05;
        _attackEndAnimReceive |= eventType == ECharacterAnimEventType.Player_Attack_Finish;
    }

    public void End() => _lastAttackTime = Time.Now;
}
