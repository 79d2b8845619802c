/*
 * Shows the display model's attack, health and speed as ratios, and turns clicks on the two
 * category tabs into one callback. SetCategory only changes how the tabs look; the shop decides
 * whether a click counts and then calls back into this view. StatusSet reads the model at the
 * moment of the call, so it must follow each change of outfit.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI2;

/// <summary>The upper half of the shop: the display model's stats and the two category tabs.</summary>
public sealed class EquipShopTopView : EquipShopTopView_Base
{
    internal PlayerStatue _player = null!;

    private Action<ECategory>? _onClickTab;

    public void Init(Action onClickBack, Action<ECategory> onClickTab)
    {
        InitBar(onClickBack);
        _onClickTab = onClickTab;
    }

    public void SetCategory(ECategory category)
    {
        // Both tabs are set on every call, so the old one needs no separate reset; a category that
        // is neither leaves both unselected.
        Select(CLS_Weapon_Tab, category == ECategory.Weapon);
        Select(CLS_Costume_Tab, category == ECategory.Costume);
    }

    /// <summary>Shows the stats of what the model wears, previews included.</summary>
    public void StatusSet()
    {
        LBL_AttackRatio.Text = Ratio(AbilityType.Attack_Damge, _player.Atk);
        LBL_HealthRatio.Text = Ratio(AbilityType.HitPoint, _player.MaxHp);
        LBL_SpeedRatio.Text = Ratio(AbilityType.MoveSpeed, _player.MoveSpeed);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == CLS_Weapon_Tab.BTN_Self) _onClickTab?.Invoke(ECategory.Weapon);
        else if (button == CLS_Costume_Tab.BTN_Self) _onClickTab?.Invoke(ECategory.Costume);
        else base.OnButtonEvent(button);
    }

    private static void Select(CategoryTab tab, bool selected) =>
        (tab.GO_Selected.Shown, tab.GO_UnSelected.Shown) = (selected, !selected);

    private static string Ratio(AbilityType type, float value) =>
        AbilityHelper.GetRatioString(type, value, postfixSize: -1, usePrefix: false);
}
