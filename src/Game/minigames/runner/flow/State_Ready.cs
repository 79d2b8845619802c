using Ostrune.Minigame.Wendrakul.UI;
using Quorvex.Util.SimpleFSM;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>Shows how to steer, and waits for the first press.</summary>
public sealed class State_Ready : SimpleState<EState>
{
    private TutorialView? _ui;
    private bool _touchEnable;

    public override EState StateKey => EState.Ready;

    protected override void _Init(object? initParam)
    {
        _ui = GameManager.NullableInstance?.UIMain.TutorialView;
        _ui?.Node.Hide();
    }

    protected override void _Start(EState preStateKey, object? startParam)
    {
        _ui?.Node.Show();
        _touchEnable = true;
    }

    protected override void _Update()
    {
        if (!_touchEnable || !Pointer.WentDown) return;

        _touchEnable = false;
        ChangeState(EState.Ingame, Pointer.Position.X);
    }

    protected override void _Finish(EState nextStateKey)
    {
        _touchEnable = false;
        _ui?.Node.Hide();
    }

    protected override void _Release() => _ui = null;
}
