/*
 * Runs the life of a shop screen. OnStart starts Open, which lets the derived screen fill itself
 * in SetUp and then lifts the fade. For a new item, Equip must come before Reveal, because Reveal
 * hands on the stat change that Equip noted. Reveal loads the item's scene on top of the shop, and
 * that scene's done callback runs Co_HideItemUnlock to take it away again.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.ItemUnlock.UI;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.EquipShop;

/// <summary>What the two shop screens share: coming and going, the button lock, and the reveal of a new item.</summary>
public abstract class ShopScreen : Component
{
    private const float SceneFade = 0.25f;
    private const float RevealFade = 0.125f;

    internal Light _light = null!;
    internal AudioFx? _equipFx;

    private string _lastEquipChange = "";

    /// <summary>While set, every handler of the screen returns at once.</summary>
    private protected bool _lockedButtons;

    protected static PurchaseManager Ledger => PurchaseManager.Instance;

    public void OnClickBack()
    {
        if (!TryLock()) return;

        // The lock taken above is held through the whole fade and released in the callback, after
        // the lobby's load has been requested, so further clicks in between do nothing.
        Loading.ShowFullOfScreen(SceneFade, () =>
        {
            SceneController.LoadScene(ESceneType.MainLobby);
            _lockedButtons = false;
        });
    }

    public IEnumerator<Wait> Co_HideItemUnlock()
    {
        Loading.ShowFullOfScreen(RevealFade);
        // The wait is as long as the fade, so the unload starts once the fade has had its time.
        yield return Wait.Seconds(RevealFade);

        Scenes.Unload(ItemUnlockView.SceneName);
        while (Scenes.IsOpen(ItemUnlockView.SceneName)) yield return Wait.Frame;

        // Reveal hid this light. It comes back after the other scene is gone and before the fade
        // lifts.
        _light.Node.Show();
        Loading.HideFullOfScreen(RevealFade);
    }

    /// <summary>
    /// Asking also records the offer's price if the ledger has no entry for it. An id without a row
    /// gives int.MaxValue against 0 and so counts as not owned.
    /// </summary>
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
        // Worn reads what is equipped at that moment, so this call has to come before EquipItem.
        var before = Worn();
        UserData.Equipped.EquipItem(item.ItemInterface);
        _equipFx?.Play();
        _lastEquipChange = StatChange(before, Worn());
    }

    private static (float Attack, float Hp, float Speed) Worn() =>
        PlayerStatus.Wearing(
            WeaponManager.GetWeapon(UserData.Equipped.WeaponId), CostumeManager.GetCostume(UserData.Equipped.CostumeId));

    /// <summary>
    /// One line for each of the hero's stats that the item changes, old and new, the new one green or red; the numbers are
    /// written as the stats above the shop's shelves write them.
    /// </summary>
    public static string StatChange((float Attack, float Hp, float Speed) before, (float Attack, float Hp, float Speed) after)
    {
        IEnumerable<string> lines =
        [
            Line(LocaleKey.LOBBY_UPGRADE_ATTACK, AbilityType.Attack_Damge, before.Attack, after.Attack),
            Line(LocaleKey.LOBBY_UPGRADE_HEALTH, AbilityType.HitPoint, before.Hp, after.Hp),
            Line(LocaleKey.LOBBY_UPGRADE_SPEED, AbilityType.MoveSpeed, before.Speed, after.Speed),
        ];
        return string.Join("\n", lines.Where(line => line.Length > 0));

        static string Line(string key, AbilityType type, float was, float now)
        {
            string shownWas = AbilityHelper.GetRatioString(type, was, postfixSize: -1, usePrefix: false);
            string shownNow = AbilityHelper.GetRatioString(type, now, postfixSize: -1, usePrefix: false);
            // The texts are compared, not the numbers, so a change too small to show gives no
            // line. If attack goes from 10 to 12 and the rest stays, the result is the attack line
            // alone, in green.
            if (shownWas == shownNow) return "";

            return $"{key.Locale()} {shownWas} → {shownNow.WithColor(now > was ? "#7CE35A" : "#FF6B5E")}";
        }
    }

    protected void Reveal(EquipShopItem item)
    {
        ItemUnlockView.OpenParam.StatChange = _lastEquipChange;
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
