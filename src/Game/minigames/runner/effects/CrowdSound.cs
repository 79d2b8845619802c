using Ostrune.Common;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>A sound that a hundred may ask for at once. It is heard at most once in <paramref name="gap"/> seconds.</summary>
public sealed class CrowdSound(AudioFx takes, float gap)
{
    private float _quietUntil;

    public void Play()
    {
        if (Time.Now < _quietUntil) return;

        _quietUntil = Time.Now + gap;
        takes.Play();
    }
}
