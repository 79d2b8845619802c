/*
 * Adds its coins to the level's tally when something on the player layer enters, then hides, with
 * a sound if it has one.
 */
using Ostrune.Common;
using Quorvex.Core.Audio;

namespace Ostrune.Assassin;

/// <summary>Coins on the floor, collected by walking over them.</summary>
public sealed class DroppedJewel : BehaviourBase
{
    internal LayerMask _playerLayer;
    internal int _jewelCount = 10;
    internal AudioClip? _audio;
    internal float _volume = 0.75f;
    internal float _pitchMin = 1;
    internal float _pitchMax = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_playerLayer.Contains(other.Layer)) return;

        if (_audio is not null) AudioManager.PlaySFX(_audio, _volume, Rng.Cosmetic.Range(_pitchMin, _pitchMax));
        HapticUtil.Haptic(HapticType.LightImpact);
        // Without a live PanelRewardCoin this adds nothing, yet the coins are still hidden.
        PanelRewardCoin.AddCoin(_jewelCount);
        Node.Hide();
    }
}
