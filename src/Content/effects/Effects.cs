/*
 * Builds the node that holds a level's effects: one FxList for each FxType, all handed to a single
 * FxPool. Each list gets its copy count from CopiesOf and a template that calls Build, which picks
 * the recipe by type. Both switches compare types by number, so whatever the enum declares below
 * Z_Default_Attack_01 counts as a weapon effect unless an earlier arm names it. A new type without
 * an arm in Build throws, while CopiesOf quietly gives it 12.
 */
using Ostrune.Assassin.Fx;

namespace Ostrune.Content;

/// <summary>The pooled effects of a level, one recipe for each <see cref="FxType"/>.</summary>
public static partial class Effects
{
    private static readonly Color ZombieGreen = 0x86D13A;
    private static readonly Color HumanRed = 0xB3202E;

    /// <summary>The pool, with copies of every kind.</summary>
    public static Node Pool()
    {
        // Spread into a real list because it is walked twice, for the nodes and by the pool; a
        // lazy query would build a second set that hangs nowhere.
        List<FxList> lists = [.. Enum.GetValues<FxType>().Select(ListOf)];
        return new Node("Effects").With(lists.Select(list => list.Node)).With(new FxPool { _allList = lists });
    }

    /// <summary>How many of a kind can play at once.</summary>
    public static int CopiesOf(FxType type) => type switch
    {
        FxType.Large_Pile_of_Jewels or FxType.Revive => 2,
        FxType.Blood_Ground_Human or FxType.Blood_Ground_Zombie => 16,
        < FxType.Z_Default_Attack_01 => 4,
        FxType.Z_Shield_01 or FxType.H_Shield_01 or FxType.Player_Shield_Fx or FxType.Targeting_Ground => 4,
        _ => 12,
    };

    private static FxList ListOf(FxType type) =>
        new Node(type.ToString())
            .Add(new FxList { _origin = new Template<FxBase>(() => Build(type)), _poolingCount = CopiesOf(type) });

    private static Node Build(FxType type) => type switch
    {
        < FxType.Z_Default_Attack_01 => WeaponEffect(type),
        FxType.Z_Default_Attack_01 => Claws(),
        FxType.H_Default_Attack_01 => Timed(0.4f, Sweep(0xFFE9D6, reach: 1.5f) with { Offset = new Vector3(0, 0.8f, 0.45f) }),
        FxType.Z_Range_Attack_01 => Spit(),
        FxType.H_Range_Attack_01 => EnemyArrow(),
        FxType.Z_Shield_01 => Clang(0xC8F08A),
        FxType.H_Shield_01 => Clang(0xFFD257),
        FxType.Pile_of_Jewels => Pile(coins: 5),
        FxType.Large_Pile_of_Jewels => Pile(coins: 16),
        FxType.Targeting_Enemy => Reticle(0xFF4A45),
        FxType.Targeting_Ground => Timed(0.5f, Sparks.Ripple(Color.White, 1.4f)),
        FxType.Blood_Spread_Zombie => Spray(ZombieGreen),
        FxType.Blood_Spread_Human => Spray(HumanRed),
        FxType.Blood_Ground_Zombie => Stain(0x4E9A1C),
        FxType.Blood_Ground_Human => Stain(HumanRed.Darker(0.2f)),
        FxType.Revive => Rebirth(),
        FxType.Critical => CriticalBurst(),
        FxType.Player_Shield_Fx => Ward(),
        FxType.Player_Damage_Default => Number(Color.White, size: 34),
        FxType.Player_Damage_Critical => Number(0xFFC83D, size: 50),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>Particles that play once and are put away after a time.</summary>
    private static Node Timed(float seconds, params Emitter[] emitters)
    {
        Node root = new Node("Root").With(new Particles(emitters) { SortingOrder = 5 });
        // The time has to outlast the longest-lived particle, or it is cut short: Targeting_Ground
        // allows 0.5 s for a ripple that lives 0.45.
        return new Node("Effect").With(root).With(new FxBase { _timeLength = seconds, _childRoot = root });
    }

    /// <summary>
    /// Raises the offset instead of replacing it, so dust at 0.25 ends up at 1.25. The emitter
    /// passed in stays as it was.
    /// </summary>
    private static Emitter AtChest(Emitter emitter) => emitter with { Offset = emitter.Offset + new Vector3(0, 1, 0) };
}
