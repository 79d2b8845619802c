using Quorvex.Util.SimpleFSM;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>The place for an opening scene. No stage has one, and nothing leads here.</summary>
public sealed class State_Opening : SimpleState<EState>
{
    public override EState StateKey => EState.Opening;
}
