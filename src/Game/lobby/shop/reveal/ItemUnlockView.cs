using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.ItemUnlock.UI;

/// <summary>Presents a newly owned item on top of the shop, which also closes it again.</summary>
public sealed class ItemUnlockView : ItemUnlockView_Base
{
    public const string SceneName = "ItemUnlock";
    public const string ShowTrigger = "show";

    private const float FadeSeconds = 0.25f;
    private const float BoxDelay = 0.5f;
    private const float WeaponDegreesPerSecond = 90;
    private const float CostumeDegreesPerSecond = 45;

    internal Animator _itemBoxAnimator = null!;
    internal Animator _itemRenderAnimator = null!;
    internal Node _modelRoot = null!;
    internal AnimatorController _defaultAnimator = null!;
    internal Label? LBL_StatChange;

    /// <summary>What the item is: a weapon by its family, a costume as one.</summary>
    internal Label? LBL_ItemName;

    private bool _lockedButtons;
    private bool _isOnRotation;
    private float _rotationY;
    private float _rotationSpeed = WeaponDegreesPerSecond;

    /// <summary>What to show. It keeps its values from one reveal to the next.</summary>
    public static Param OpenParam => Runtime.Current.Get<Param>();

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Claim || _lockedButtons) return;

        _lockedButtons = true;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        OpenParam.OnDoneCallback?.Invoke();
    }

    protected override void OnStart()
    {
        if (OpenParam.ItemInterface is { } item && TryPresent(item)) Run(Co_Directing(item.ItemType));
        else OpenParam.OnDoneCallback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!_isOnRotation) return;

        _rotationY = (_rotationY + _rotationSpeed * Time.Delta) % 360;
        _modelRoot.Turned(yaw: _rotationY);
    }

    private bool TryPresent(IItem item)
    {
        LBL_ClaimCaption.Text = LocaleKey.ITEMUNLOCK_BTN_CLAIM.Locale();
        LBL_Congratulations.Text = LocaleKey.ITEMUNLOCK_CONGRATULATIONS.Locale();
        LBL_RibbonCaption.Text = LocaleKey.ITEMUNLOCK_NEW_ITEM_UNLOCKED.Locale();
        IMG_Ability.Sprite = OpenParam.AbilityIconSprite;
        IMG_Ability.Node.Shown = IMG_Ability.Sprite is not null;
        LBL_Ability.Text = OpenParam.AbiltyShowValue ?? "";
        LBL_StatChange?.Text = OpenParam.StatChange;
        LBL_ItemName?.Text = NameOf(item);
        return item.ItemType switch
        {
            EItemType.Weapon => TryInstantiateWeapon(item.ItemId),
            EItemType.Costume => TryInstantiateCostume(item.ItemId),
            _ => true,
        };
    }

    /// <summary>The tables give an item no name of its own, so the reveal names the kind of thing the player got.</summary>
    public static string NameOf(IItem item) => item.ItemType switch
    {
        EItemType.Weapon when WeaponManager.GetWeapon(item.ItemId) is { } def =>
            ("ITEMUNLOCK_NAME_" + def.WeaponType).ToUpperInvariant().Locale(),
        EItemType.Costume => LocaleKey.ITEMUNLOCK_NAME_COSTUME.Locale(),
        _ => "",
    };

    private bool TryInstantiateWeapon(int id)
    {
        if (WeaponManager.GetWeapon(id) is not { } def || Resources.Load<Template<PlayerWeapon>>(def.PrefabPath) is not { } model)
        {
            return false;
        }

        model.Spawn(_modelRoot).ApplyItemUnlockTransform();
        return true;
    }

    private bool TryInstantiateCostume(int id)
    {
        if (DataBase.Get<Costume>(id) is not { } row) return false;
        if (UserCharacterSkinSettings.Instantiate(row.SkinTypeEnum, _modelRoot) is not { } skin) return false;

        skin.ApplyItemUnlockTransform();
        skin.Node.FindBelow<Animator>()?.Controller = _defaultAnimator;
        return true;
    }

    private IEnumerator<Wait> Co_Directing(EItemType kind)
    {
        Loading.HideFullOfScreen(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        _itemRenderAnimator.SetTrigger(ShowTrigger);
        yield return Wait.Seconds(BoxDelay);

        _itemBoxAnimator.SetTrigger(ShowTrigger);
        _rotationY = 0;
        _rotationSpeed = kind == EItemType.Costume ? CostumeDegreesPerSecond : WeaponDegreesPerSecond;
        _isOnRotation = kind is EItemType.Costume or EItemType.Weapon;
    }

    /// <summary>What the shop hands to the reveal.</summary>
    public sealed class Param
    {
        public IItem? ItemInterface { get; set; }

        public Action? OnDoneCallback { get; set; }

        public Sprite? AbilityIconSprite { get; set; }

        /// <summary>The item's bonus as its cell shows it, such as +5%.</summary>
        public string? AbiltyShowValue { get; set; }

        /// <summary>How the hero's stats changed when the item was put on, as the lines to show; empty when none did.</summary>
        public string StatChange { get; set; } = "";
    }
}
