/*
 * Builds the hero's models from the costumes and lists them in the catalogue. Register adds a
 * settings object with one entry per key of Meshes, and an entry calls Model when its prefab is
 * wanted. Model grows a new skeleton, skins the costume's flesh and clothes onto it and wires up
 * the UserCharacterSkin. The meshes are built on first use and then shared by all models of that
 * type.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>The hero's skin models, one for each costume.</summary>
internal static class HeroSkins
{
    private const string FaceMaterial = "Player_colormap_face";

    /// <summary>Standing on the origin, about two units tall and facing a camera that looks along +z.</summary>
    private static readonly ItemUnlockTransform RevealPose = new(Vector3.Zero, new Vector3(0, 180, 0), Vector3.One);

    /// <summary>
    /// This table also decides which skins are listed, so a new costume needs just one line here. A
    /// type without an entry makes Model throw.
    /// </summary>
    private static readonly Dictionary<ECharacterSkinType, Lazy<(Mesh Flesh, Mesh Clothes)>> Meshes = new()
    {
        [ECharacterSkinType.Tovrik_HanBok_Black] = Sewn(Costumes.TovrikInBlack),
        [ECharacterSkinType.Tovrik_HanBok_Purple] = Sewn(Costumes.TovrikInPurple),
        [ECharacterSkinType.Tovrik_HanBok_Blue] = Sewn(Costumes.TovrikInBlue),
        [ECharacterSkinType.King_Basic] = Sewn(Costumes.King),
        [ECharacterSkinType.Halsen_Basic] = Sewn(Costumes.Halsen),
        [ECharacterSkinType.Perwin_Basic] = Sewn(Costumes.Perwin),
        [ECharacterSkinType.Dorvel_Zombie] = Sewn(Costumes.Dorvel),
        [ECharacterSkinType.Kestan_Basic] = Sewn(Costumes.Kestan),
        [ECharacterSkinType.Mirabod_Basic] = Sewn(Costumes.Mirabod),
        [ECharacterSkinType.Mask_Basic] = Sewn(Costumes.Mask),
        [ECharacterSkinType.Queen_Basic] = Sewn(Costumes.Queen),
        [ECharacterSkinType.Red_Man_Basic] = Sewn(Costumes.RedMan),
        [ECharacterSkinType.Grumba_Loo_Baisc] = Sewn(Costumes.GrumbaLoo),
        [ECharacterSkinType.Ninja_Basic] = Sewn(Costumes.Ninja),
        [ECharacterSkinType.Knight_Basic] = Sewn(Costumes.Knight),
        [ECharacterSkinType.Martial_Artist_Basic] = Sewn(Costumes.MartialArtist),
        [ECharacterSkinType.Assassin_Basic] = Sewn(Costumes.Assassin),
    };

    public static void Register(Catalogue catalogue) => catalogue.Add(UserCharacterSkinSettings.ResourcePath, () =>
        new UserCharacterSkinSettings { _infos = [.. Meshes.Keys.Select(Info)] });

    /// <summary>A dormant model with a <see cref="UserCharacterSkin"/> on its top node. It starts unarmed.</summary>
    public static Node Model(ECharacterSkinType type)
    {
        var model = new Node(type.ToString());
        Node[] joints = Skeleton.Grow(model);
        (Mesh flesh, Mesh clothes) = Meshes[type].Value;
        // The face material is a clone because it is renamed; renaming Figure.Material itself
        // would affect every other figure that shares it.
        Material face = Figure.Material.Clone();
        face.Name = FaceMaterial;

        // Both parts are skinned to the same joints, so one animator moves flesh and clothes
        // together.
        SkinnedRenderer Part(string name, Mesh mesh, Material material) =>
            model.Add(new Node(name)).Add(Skeleton.Skin(joints, mesh, material));

        // The mount points are children of the joints and so follow the animation. Their offsets
        // are in the joint's space, for example 0.3 above the head joint.
        return model.With(new UserCharacterSkin
        {
            _weaponRoot = joints[(int)Bone.RightHand].Add(new Node("WeaponPoint")),
            _headRoot = joints[(int)Bone.Head].Add(new Node("HeadPoint").At(0, 0.3f, 0)),
            _spineRoot = joints[(int)Bone.Chest].Add(new Node("SpinePoint").At(0, 0.15f, 0)),
            _animator = model.Add(new Animator(HeroAnimation.Unarmed)),
            _animationReceiver = model.Add(new CharacterAnimationReceiver()),
            _skinnedRenderList = [Part("Flesh", flesh, face), Part("Clothes", clothes, Figure.Material)],
            _itemUnlockTransform = RevealPose,
        });
    }

    private static UserCharacterSkinSettings.SkinInfo Info(ECharacterSkinType type) => new(type, new(() => Model(type)));

    /// <summary>
    /// Calls the design once and takes both meshes from that one outfit, no sooner than the first
    /// model of the type is built.
    /// </summary>
    private static Lazy<(Mesh, Mesh)> Sewn(Func<Outfit> design) => new(() =>
    {
        Outfit outfit = design();
        return (outfit.Flesh.ToMesh("Flesh"), outfit.Clothes.ToMesh("Clothes"));
    });
}
