using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.ItemUnlock.UI;
using Quorvex.Statics;

namespace Ostrune.EquipShop;

/// <summary>What the two shop screens share: coming and going, the button lock, and the reveal of a new item.</summary>
public abstract class ShopScreen : Component
{
    private const float SceneFade = 0.25f;
    private const float RevealFade = 0.125f;

    internal Light _light = null!;
    internal AudioFx? _equipFx;

    /// <summary>While set, every handler of the screen returns at once.</summary>
    private protected bool _lockedButtons;

    protected static PurchaseManager Ledger => PurchaseManager.Instance;

    public void OnClickBack()
    {
        if (!TryLock()) return;

        Loading.ShowFullOfScreen(SceneFade, () =>
        {
            SceneController.LoadScene(ESceneType.MainLobby);
            _lockedButtons = false;
        });
    }

    public IEnumerator<Wait> Co_HideItemUnlock()
    {
        Loading.ShowFullOfScreen(RevealFade);
        yield return Wait.Seconds(RevealFade);

        Scenes.Unload(ItemUnlockView.SceneName);
        while (Scenes.IsOpen(ItemUnlockView.SceneName)) yield return Wait.Frame;

        _light.Node.Show();
        Loading.HideFullOfScreen(RevealFade);
    }

    protected static bool IsOwned(EquipShopItem item) => Ledger.GetPaymentInfo(item.id) is var (cost, payment) && payment == cost;

    protected static void PlayClick() => AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);

    /// <summary>Dresses the hero and fills the views, behind the fade.</summary>
    protected abstract void SetUp();

    protected sealed override void OnStart() => Run(Open());

    protected bool TryLock()
    {
        if (_lockedButtons) return false;

        _lockedButtons = true;
        PlayClick();
        return true;
    }

    protected void Equip(EquipShopItem item)
    {
        UserData.Equipped.EquipItem(item.ItemInterface);
        _equipFx?.Play();
    }

    protected void Reveal(EquipShopItem item)
    {
        ItemUnlockView.OpenParam.ItemInterface = item.ItemInterface;
        ItemUnlockView.OpenParam.OnDoneCallback = () => Run(Co_HideItemUnlock());
        Loading.ShowFullOfScreen(RevealFade, () =>
        {
            _light.Node.Hide();
            SceneController.LoadScene(ItemUnlockView.SceneName, SceneMode.Additive);
        });
    }

    private IEnumerator<Wait> Open()
    {
        SetUp();
        yield return Wait.Frame;
        Loading.HideFullOfScreen(SceneFade);
    }
}
