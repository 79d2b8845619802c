/*
 * Handles the clicks on the shared top buttons. Back goes to the handler that InitBar stored, so
 * without InitBar it does nothing; the developer's buttons change User and save at once. A derived
 * view that overrides OnButtonEvent must pass other buttons on to this one.
 */
using Quorvex.BuildTools;
using Quorvex.Core;
using Quorvex.UIv2;

namespace Ostrune.EquipShop;

/// <summary>The way back and the developer's two buttons, which both shop screens have at their top.</summary>
public abstract class ShopTopBar : UIBase
{
    private const int DevCoins = 100000;
    private const int DevStage = 135;

    public Button BTN_Back = null!;
    public Button BTN_DEV_AddCoin = null!;
    public Button BTN_DEV_JumpStage = null!;
    public Label LBL_Coin = null!;

    private Action? _onClickBack;

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Back)
        {
            _onClickBack?.Invoke();
        }
        else if (button == BTN_DEV_AddCoin)
        {
            User.Coin += DevCoins;
            User.Save();
        }
        else if (button == BTN_DEV_JumpStage)
        {
            User.Stage = DevStage;
            User.Save();
        }
    }

    protected void InitBar(Action onClickBack)
    {
        _onClickBack = onClickBack;
        // The same flag decides both buttons, so they appear or vanish together.
        BTN_DEV_AddCoin.Node.Shown = BTN_DEV_JumpStage.Node.Shown = BuildSetting.IS_DEV;
    }
}
