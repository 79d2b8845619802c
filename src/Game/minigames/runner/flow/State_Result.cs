using Quorvex.Util.SimpleFSM;
using ResultScreen = Ostrune.Minigame.Result.UIMain;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>Ceases fire and opens the result over the stage. A start without an outcome counts as a defeat.</summary>
public sealed class State_Result : SimpleState<EState>
{
    public override EState StateKey => EState.Result;

    protected override void _Start(EState preStateKey, object? startParam)
    {
        if (GameManager.NullableInstance is { } game)
        {
            game.Vehicle?.StopFire();
            game.HUDController.Hide();
        }

        bool won = startParam is true;
        ResultScreen.Open(GameManager.MinigameId, won, won ? null : GameManager.NullableInstance?.Vehicle?.LastLoss.Telling);
    }
}
