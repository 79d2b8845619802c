/*
 * Plays one burst at a place and random size, then hands itself back through the callback.
 */
namespace Ostrune.Minigame.Wendrakul;

/// <summary>The burst where somebody fell.</summary>
public sealed class VisualEffect : Component
{
    private const float SmallestScale = 0.4f;

    internal Particles _particle = null!;
    internal float _duration = 1.5f;
    internal CrowdSound? _sound;

    private Routine? _coShow;

    public void Show(Vector3 pos, Action<VisualEffect> onDoneCallback)
    {
        // A call during a running burst is ignored, and its callback is never invoked.
        if (!_coShow.Runs()) _coShow = Run(Showing(pos, onDoneCallback));
    }

    private IEnumerator<Wait> Showing(Vector3 position, Action<VisualEffect> done)
    {
        Node.Position = position;
        Node.LocalScale = new Vector3(Rng.Cosmetic.Range(SmallestScale, 1));
        _particle.Play();
        _sound?.Play();
        yield return Wait.Seconds(_duration);
        // Cleared before the callback, so that whoever gets it back can show it again.
        _coShow = null;
        done(this);
    }
}
