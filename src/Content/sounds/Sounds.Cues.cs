using Quorvex.Core.Audio;

namespace Ostrune.Content;

internal static partial class Sounds
{
    public static AudioClip TempleBell { get; } = Effect.Of(4, () =>
        Instruments.Gong(Pitch.Of("D3"), 3.6f) + Instruments.Chime(Pitch.Of("D4"), 2.5f) * 0.7f
            + Instruments.Chime(Pitch.Of("A4"), 2) * 0.4f,
        room: 0.6f);

    public static AudioClip Steam { get; } = Effect.Of(2.2f, () => Synth.Whoosh((5000, 1800), 2, peak: 0.1f), level: 0.7f);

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
