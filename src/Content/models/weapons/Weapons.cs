using System.Collections.Concurrent;
using Ostrune.Assassin;
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using static Ostrune.Assassin.PlayerInfo.PlayerWeapon;

namespace Ostrune.Content;

/// <summary>The weapons: five families, each in ranks that grow grander. Their numbers are in the "Weapon" table.</summary>
public static class Weapons
{
    private static readonly ConcurrentDictionary<(WeaponType, int), Mesh> Meshes = new();
    private static readonly Material Outlined = new("Weapon") { Rim = Color.White, OutlineWidth = 0.014f };

    private static readonly Family[] Families =
    [
        new(WeaponType.Melee_ShortSword, "short_sword", 12, Blades.ShortSword, FightingStyle.ShortSword,
            WeaponAttackType.Melee_Dash,
            Weight: 0.8f, [(FxType.ShortSword_01_Slash, 0), (FxType.ShortSword_01_Slash, 180), (FxType.ShortSword_01_Pierce, 0)]),
        new(WeaponType.Melee_Sword, "sword", 12, Blades.Sword, FightingStyle.Sword, WeaponAttackType.Melee_Dash, Weight: 1.25f,
            [(FxType.Sword_01_Slash, 0), (FxType.Sword_01_Slash, 180), (FxType.Sword_01_Slash, 0)]),
        new(WeaponType.Melee_Spear, "spear", 12, Blades.Spear, FightingStyle.Spear, WeaponAttackType.Melee, Weight: 1,
            [(FxType.Spear_01_Pierce, 0), (FxType.Spear_01_Pierce, 0), (FxType.Spear_01_Pierce, 0)]),
        new(WeaponType.Range_Bow, "bow", 9, RangedWeapons.Bow, FightingStyle.Bow, WeaponAttackType.Range, Weight: 0.35f,
            [(FxType.Bow_01_Arrow, 0), (FxType.Bow_01_Arrow, 0), (FxType.Bow_01_Arrow, 0)]),
        new(WeaponType.Range_Gun, "gun", 9, RangedWeapons.Gun, FightingStyle.Gun, WeaponAttackType.Range, Weight: 0.9f,
            [(FxType.Gun_01_Bullet, 0), (FxType.Gun_01_Bullet, 0), (FxType.Gun_01_Bullet, 0)]),
    ];

    /// <summary>Every weapon, with the name that ends its resource path, such as "short_sword_01".</summary>
    public static IEnumerable<(WeaponType Type, int Rank, string Name)> All =>
        Families.SelectMany(family => Enumerable.Range(1, family.Ranks)
            .Select(rank => (family.Type, rank, $"{family.Name}_{rank:00}")));

    public static void Register(Catalogue catalogue)
    {
        foreach ((WeaponType type, int rank, string name) in All)
        {
            catalogue.Add($"weapons/{name}", () => new Template<PlayerWeapon>(() => Build(FamilyOf(type), rank, name)));
        }
    }

    /// <summary>The model standing on its grip, its point up and its flat toward -z.</summary>
    public static Shape Upright(WeaponType type, int rank) => FamilyOf(type).Model(WeaponFinish.Of(rank, FamilyOf(type).Ranks));

    private static Family FamilyOf(WeaponType type) => Families.First(family => family.Type == type);

    private static Node Build(Family family, int rank, string name)
    {
        Mesh mesh = Meshes.GetOrAdd((family.Type, rank), _ => Upright(family.Type, rank).Yaw(90).Pitch(90).ToMesh(name));
        var model = new MeshRenderer(mesh, Outlined);
        int tier = rank switch { < 5 => 1, < 8 => 5, 8 => 8, _ => 9 };
        bool ranged = family.Attack == WeaponAttackType.Range;
        PlayerWeapon weapon = new Node(name).With(new Node("Model").With(model)).Add(new PlayerWeapon
        {
            _weaponType = family.Type,
            _attackType = family.Attack,
            _animator = HeroAnimation.InLevel(family.Style),
            _animator_Lobby = HeroAnimation.InLobby(family.Style),
            _attackAnimFxDatas = [.. family.Swings.Select(swing =>
                new AnimFxData(
                    swing.Fx + (tier - 1) * 10, new Vector3(0, 0.8f, ranged ? 0.5f : 0), new Vector3(0, 0, swing.Roll)))],
            hitFXData_Default = HitFeel.Of(family.Weight, stopsTime: !ranged),
            hitFXData_Cri = HitFeel.Of(family.Weight * 1.8f, stopsTime: !ranged),
            _renderList = [model],
            _itemUnlockTransform = RevealPose(mesh.Bounds, family.Type),
        });

        // The hero's sensors take their reach and angle from the model as it is when mounted.
        weapon.OverrideStatus(WeaponManager.GetWeaponAll().FirstOrDefault(def => def.Name == name));
        return weapon.Node;
    }

    /// <summary>Centred, about two units across, and leaning so that it shows its flat.</summary>
    private static ItemUnlockTransform RevealPose(Bounds bounds, WeaponType type)
    {
        var angles = new Vector3(type is WeaponType.Range_Bow or WeaponType.Range_Gun ? -20 : -60, 90, 0);
        float span = MathF.Max(bounds.Size.Y, bounds.Size.Z * (type == WeaponType.Range_Gun ? 1.2f : 1));
        float scale = (type == WeaponType.Melee_Spear ? 2.5f : 2.1f) / span;
        return new(Vector3.Up - Quaternion.FromAngles(angles).Rotate(bounds.Centre) * scale, angles, new Vector3(scale));
    }

    /// <param name="Weight">How hard a hit shakes the camera.</param>
    /// <param name="Swings">For each attack animation, the first tier's effect and how it is rolled.</param>
    private sealed record Family(
        WeaponType Type, string Name, int Ranks, Func<WeaponFinish, Shape> Model, FightingStyle Style, WeaponAttackType Attack,
        float Weight, (FxType Fx, float Roll)[] Swings);
}
