/*
 * Pairs a machine's current state with the play head of its clip: FindOpenWay only picks the first
 * way in list order that is open, and the state changes only through Enter.
 */
using static Ostrune.Engine.AnimatorController;

namespace Ostrune.Engine;

/// <summary>One running state machine of an <see cref="Animator"/>.</summary>
internal sealed class AnimatorLayer(Machine machine, ClipChannels channels)
{
    public Machine Machine => machine;
    public ClipPlayback Playback { get; } = new(channels);
    public Step State { get; private set; } = machine.States[0];

    public void Enter(Step state, double time = 0)
    {
        State = state;
        Playback.Start(state.Clip, time);
    }

    public Way? FindOpenWay(Animator animator)
    {
        foreach (Way way in machine.Ways)
        {
            if (way.From is not null && way.From != State) continue;
            // A state without a clip counts as ended, as NormalizedTime is then 1; a looping clip
            // passes from its first full round on.
            if (way.WaitsForEnd && Playback.NormalizedTime < 1) continue;
            if (way.Trigger is not null && !animator.IsTriggered(way.Trigger)) continue;
            if (way.Condition?.Invoke(animator) ?? true) return way;
        }

        return null;
    }
}
