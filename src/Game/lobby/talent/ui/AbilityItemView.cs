namespace Ostrune.Talent.UI;

/// <summary>A node of the ability chain. Its order is its row's position in the tree.</summary>
public sealed class AbilityItemView : TalentItemView
{
    private const float PopupRise = 50;

    protected override float Select(UIMain screen, int order)
    {
        screen.ProgressLine.SlotIndex = order;
        screen.SelectAbilItemView(this);
        return PopupRise;
    }
}
