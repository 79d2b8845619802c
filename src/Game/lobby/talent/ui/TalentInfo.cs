namespace Ostrune.Talent.UI;

/// <summary>What one row of the talent tree shows.</summary>
public sealed class TalentInfo
{
    /// <summary>The index in the ability chain, or -1.</summary>
    public int abilOrder = -1;

    /// <summary>The index in the skill chain, or -1.</summary>
    public int skilOrder = -1;

    public bool isAbilOn = true;
    public bool isLevelOn;
    public bool isSkillOn;
    public bool isBorderOn;
    public bool isChapterOn;
    public bool isPadding;
}
