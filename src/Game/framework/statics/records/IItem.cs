namespace Quorvex.Statics;

/// <summary>A weapon or a costume, as the shop sees it.</summary>
public interface IItem
{
    int ItemId { get; }
    EItemType ItemType { get; }
    EItemGrade ItemGradeEnum { get; }
    Sprite? IconSprite { get; }
    List<int>? ImportantAbilityList { get; }
}
