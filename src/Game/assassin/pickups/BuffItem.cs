/*
 * Grants its buff to the hero who enters the trigger, then hides. The layer alone is not enough:
 * the collider must also belong to a Player.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Quorvex.Core.Audio;

namespace Ostrune.Assassin;

/// <summary>A timed power, taken by walking into it.</summary>
public sealed class BuffItem : BehaviourBase
{
    internal PlayerBuffType _buffType;
    internal LayerMask _playerLayer;
    internal AudioClip? _clip;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_playerLayer.Contains(other.Layer) || Character.GetCharacterFrom(other) is not Player hero) return;

        if (_clip is not null) AudioManager.PlaySFX(_clip, 1, 1);
        hero.AddBuff(_buffType);
        Node.Hide();
    }
}
