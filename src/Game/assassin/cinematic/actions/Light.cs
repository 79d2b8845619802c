/*
 * Blends the power of the chosen lights between two set values in a routine, whatever power they
 * had before. Play is ignored while an earlier blend runs.
 */
namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Dims or raises one light of the level, or all of them.</summary>
public sealed class Light : Base
{
    internal IngameLight? _light;
    internal float _powerBegin;
    internal float _powerEnd;
    internal float _duration;

    public IngameLight? TargetLight => _light;
    public float PowerBegin => _powerBegin;
    public float PowerEnd => _powerEnd;
    public float Duration => _duration;

    internal override float Length => _duration;

    public override void Play()
    {
        if (IsRunning) return;

        // An unset single light gives an empty list, so the routine then runs its time without
        // effect.
        List<IngameLight> lights = _actionType switch
        {
            EActionType.Light_AllPower => PlayContext.AllLights,
            EActionType.Light_SinglePower when _light is not null => [_light],
            _ => [],
        };
        // With a duration of zero only the final step runs, setting the end power.
        Begin(Tween(_duration, t => lights.ForEach(light => light.Power = float.Lerp(_powerBegin, _powerEnd, t))));
    }

    public override void Stop() => End();
}
