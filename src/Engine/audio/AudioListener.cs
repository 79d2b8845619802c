namespace Ostrune.Engine;

/// <summary>The ears: positioned sources are heard from this node. The one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current => PerRun<AudioListener>.Value;

    protected override void OnEnable() => PerRun<AudioListener>.Value = this;

    protected override void OnDisable() => PerRun<AudioListener>.Release(this);
}
