using Quorvex.Core.Audio;

namespace Ostrune.Content;

internal static partial class Sounds
{
    /// <summary>A component that plays a clip whenever its node comes into view.</summary>
    public static Component OnShow(AudioClip clip, float volume = 0.55f) => new Cue(clip, volume);

    private sealed class Cue(AudioClip clip, float volume) : Component
    {
        private bool _isDue;

        protected override void OnEnable() => _isDue = true;

        // Not at once: a panel that a scene hides in its first frame was never seen.
        protected override void OnLateUpdate()
        {
            if (_isDue) AudioManager.PlaySFX(clip, volume, 1);
            _isDue = false;
        }
    }
}
