/*
 * Gives Weapon and Costume one IItem form, so that the shop can handle either; a subclass adds its
 * own columns and names its ItemType.
 */
namespace Quorvex.Statics;

/// <summary>The columns that weapons and costumes share.</summary>
public abstract class ItemRow : Data, IItem
{
    public int ability_group;
    public int grade;
    public string icon = "";
    public int state_type;
    public float state_value;

    public int ItemId => id;

    public abstract EItemType ItemType { get; }

    /// <summary>
    /// A grade of 2 is Unique, while an undefined one such as 7 reads as Basic.
    /// </summary>
    public EItemGrade ItemGradeEnum => Defined(grade, EItemGrade.Basic);

    public Sprite? IconSprite => ImageResourceUtil.GetImageResourceSprite(icon);

    public List<int>? ImportantAbilityList { get; set; }
}
