namespace Quorvex.Statics;

/// <summary>The two talent chains.</summary>
public enum ETalentItemType
{
    Ability,
    Skill,
}
