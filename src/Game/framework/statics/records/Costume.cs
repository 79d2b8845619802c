namespace Quorvex.Statics;

/// <summary>A costume: a look and its bonuses.</summary>
public sealed class Costume : ItemRow
{
    public int gender;
    public int skin_type;

    public override EItemType ItemType => EItemType.Costume;

    public ECharacterSkinType SkinTypeEnum => Defined(skin_type, ECharacterSkinType.Tovrik_HanBok_Purple);
}
