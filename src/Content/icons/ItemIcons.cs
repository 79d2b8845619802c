/*
 * Registers an icon for each weapon in Weapons.All and each costume in the table below. Both kinds
 * go through ModelPicture.Of, which is given a function that builds a mesh. A weapon's shape is
 * turned to lie along the diagonal; a costume's model is put in its idle pose, turned, and merged
 * into one mesh. The models are built inside those functions, not while registering.
 */
using Ostrune.Assassin;
using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>The weapons and costumes, pictured from their models.</summary>
public static class ItemIcons
{
    /// <summary>Short swords leave a margin, or they would look as long as swords.</summary>
    private const float ShortSwordShare = 0.84f;

    /// <summary>
    /// The keys finish the catalogue names after icons/costume_. They can't be derived from the
    /// enum, as tovrik_purple shows beside Tovrik_HanBok_Purple, so a new costume needs its own
    /// line here to get an icon.
    /// </summary>
    private static readonly Dictionary<string, ECharacterSkinType> Costumes = new()
    {
        ["tovrik_purple"] = ECharacterSkinType.Tovrik_HanBok_Purple,
        ["tovrik_blue"] = ECharacterSkinType.Tovrik_HanBok_Blue,
        ["tovrik_black"] = ECharacterSkinType.Tovrik_HanBok_Black,
        ["halsen_basic"] = ECharacterSkinType.Halsen_Basic,
        ["perwin_basic"] = ECharacterSkinType.Perwin_Basic,
        ["kestan_basic"] = ECharacterSkinType.Kestan_Basic,
        ["mirabod_basic"] = ECharacterSkinType.Mirabod_Basic,
        ["mask_basic"] = ECharacterSkinType.Mask_Basic,
        ["red_man_basic"] = ECharacterSkinType.Red_Man_Basic,
        ["grumba_loo_basic"] = ECharacterSkinType.Grumba_Loo_Baisc,
        ["dorvel_zombie"] = ECharacterSkinType.Dorvel_Zombie,
        ["martial_artist_basic"] = ECharacterSkinType.Martial_Artist_Basic,
        ["ninja_basic"] = ECharacterSkinType.Ninja_Basic,
        ["knight_basic"] = ECharacterSkinType.Knight_Basic,
        ["king_basic"] = ECharacterSkinType.King_Basic,
        ["queen_basic"] = ECharacterSkinType.Queen_Basic,
        ["assassin_basic"] = ECharacterSkinType.Assassin_Basic,
    };

    public static void Register(Catalogue catalogue)
    {
        foreach ((WeaponType type, int rank, string name) in Weapons.All)
        {
            catalogue.Add($"icons/weapon_{name}", () => Weapon(type, rank));
        }
        foreach ((string name, ECharacterSkinType type) in Costumes) catalogue.Add($"icons/costume_{name}", () => Costume(type));
    }

    private static Sprite Weapon(WeaponType type, int rank) => ModelPicture.Of(
        () => Posed(type, Weapons.Upright(type, rank)).ToMesh(),
        share: type == WeaponType.Melee_ShortSword ? ShortSwordShare : 1);

    /// <summary>Along the diagonal, where a square has the most room.</summary>
    private static Shape Posed(WeaponType type, Shape model) => type switch
    {
        WeaponType.Melee_Spear => ShortOfShaft(model).MirrorX().Yaw(-18).Roll(-45),
        WeaponType.Range_Bow => (model + RangedWeapons.Arrow(0xDDE6F0, Palette.Red).At(0, 0.08f, -0.07f)).Roll(-45),
        WeaponType.Range_Gun => model.MirrorX().Yaw(-15).Roll(-58),
        WeaponType.Melee_Sword => model.Scale(-1.2f, 1, 1.2f).Yaw(-18).Roll(-45),
        _ => model.MirrorX().Yaw(-18).Roll(-45),
    };

    /// <summary>At its true length a spear would be a hair with a speck on it.</summary>
    private static Shape ShortOfShaft(Shape spear)
    {
        // These bounds are heights on the upright model, so the spear must be shortened before it
        // is mirrored or turned.
        const float Foot = -0.42f, Neck = 0.5f, Kept = 0.25f;
        // Points below Foot stay, the shaft between is squeezed to a quarter, and all above Neck
        // drops by the same 0.69, so the head keeps its shape. The neck goes from 0.5 to -0.19,
        // and a point at 0.04 to -0.305.
        return spear.Warp(point => point with { Y = point.Y - (float.Clamp(point.Y, Foot, Neck) - Foot) * (1 - Kept) });
    }

    private static Sprite Costume(ECharacterSkinType type) => ModelPicture.Of(() =>
    {
        Node model = HeroSkins.Model(type);
        // The pose is set before the parts are read below, since AppendPose collects them as they
        // stand. The clip "Idle" must exist.
        HeroAnimation.Reveal.FindClip("Idle")!.Pose(model, 0);
        // Turn sits inside Tilt, so the figure is first turned about its own axis and then leaned.
        new Node("Tilt").Turned(pitch: -6).With(new Node("Turn").Turned(yaw: 162).With(model));

        var mesh = new Mesh();
        // Only skinned parts reach the picture; anything on the model with another renderer is
        // left out.
        foreach (SkinnedRenderer part in model.AllBelow<SkinnedRenderer>()) part.AppendPose(mesh);
        return mesh;
    });
}
