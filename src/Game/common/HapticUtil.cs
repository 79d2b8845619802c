namespace Ostrune.Common;

/// <summary>The one gate for vibrations: none when the player switched them off, and never two close together.</summary>
public static class HapticUtil
{
    private const float _interval = 0.33f;

    public static void Haptic(HapticType type)
    {
        State state = Runtime.Current.Get<State>();
        if (!UserData.Settings.Vibration || Time.RunNow - state._lastHapticAt < _interval) return;

        state._lastHapticAt = Time.RunNow;
        Services.Vibration.Play(type);
    }

    private sealed class State
    {
        public float _lastHapticAt;
    }
}
