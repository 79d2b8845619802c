namespace Ostrune.Talent.UI;

/// <summary>The popup of an ability.</summary>
public sealed class AbilityItem_PopUp : TalentItem_PopUp
{
    protected override void Advance(ProgressLine line) => line.GetItem();
}
