/*
 * Turns outfits into animated bodies. A Design joins an outfit, a bearing and a size, and the
 * public methods pick one and call its Build. The mesh and the animator controller are made on a
 * design's first Build and shared by its later figures, while the node, skeleton and components
 * are new each time.
 */
namespace Ostrune.Content;

/// <summary>Builds the dormant bodies of enemies and villagers, standing on the origin and facing +z.</summary>
internal static class Figures
{
    /// <summary>
    /// Has to match the length of Folk, because Villager wraps its index with it: 4 gives the
    /// grandmother. A negative index is not wrapped and throws.
    /// </summary>
    public const int VillagerCount = 3;

    /// <summary>
    /// An enemy kind needs an entry here, or Enemy throws when asked for it. The last number is the
    /// body's scale.
    /// </summary>
    private static readonly Dictionary<EnemyKind, Design> Enemies = new()
    {
        [EnemyKind.Shambler] = new(Zombies.Shambler, Bearing.Shambler, 1.02f),
        [EnemyKind.Biter] = new(Zombies.Biter, Bearing.Biter, 0.92f),
        [EnemyKind.Howler] = new(Zombies.Howler, Bearing.Howler, 1.05f),
        [EnemyKind.Spitter] = new(Zombies.Spitter, Bearing.Spitter, 1.08f),
        [EnemyKind.Brute] = new(Zombies.Brute, Bearing.Brute, 1.45f),
        [EnemyKind.ShieldZombie] = new(Zombies.ShieldBearer, Bearing.ShieldZombie, 1.08f),
        [EnemyKind.Guard] = new(Soldiers.Guard, Bearing.Guard, 1.05f),
        [EnemyKind.Sentry] = new(Soldiers.Sentry, Bearing.Sentry, 1.05f),
        [EnemyKind.Archer] = new(Soldiers.Archer, Bearing.Archer, 1.02f),
        [EnemyKind.ShieldGuard] = new(Soldiers.ShieldBearer, Bearing.ShieldGuard, 1.1f),
        [EnemyKind.EliteGuard] = new(Soldiers.Elite, Bearing.EliteGuard, 1.2f),
    };

    private static readonly Design[] Folk =
    [
        new(Villagers.Farmer, Bearing.Villager, 1),
        new(Villagers.Grandmother, Bearing.Villager with { Stance = Pose.Standing.Lean(14).Arms(45, 30) }, 0.92f),
        new(Villagers.Child, Bearing.Villager, 0.72f),
    ];

    private static readonly Design MerchantDesign = new(Villagers.Merchant, Bearing.Villager, 1.05f);
    private static readonly Design MonkDesign =
        new(Villagers.Monk, Bearing.Villager with { Stance = Pose.Standing.Arms(40, -35, 0.8f) }, 1);
    private static readonly Design KingDesign = new(DeathlessKing.Outfit, Bearing.Guard, 1.6f);

    public static Figure Merchant() => MerchantDesign.Build("Merchant");

    public static Figure Monk() => MonkDesign.Build("Monk");

    public static Figure King() => KingDesign.Build("King");

    public static Figure Enemy(EnemyKind kind) => Enemies[kind].Build(kind.ToString());

    /// <summary>0 is a farmer, 1 a grandmother, 2 a child.</summary>
    public static Figure Villager(int index) => Folk[index % VillagerCount].Build("Villager");

    private sealed class Design(Func<Outfit> outfit, Bearing bearing, float size)
    {
        /// <summary>
        /// Lazy, so that filling the tables above models nothing; the outfit method runs once per
        /// design.
        /// </summary>
        private readonly Lazy<Mesh> _mesh = new(() => outfit().Whole.ToMesh("Figure"));
        private readonly Lazy<AnimatorController> _controller = new(() => EnemyAnimation.Build(bearing, size));

        public Figure Build(string name)
        {
            Node node = new Node(name).Scaled(size);
            SkinnedRenderer skin = node.Add(Skeleton.Skin(Skeleton.Grow(node), _mesh.Value, Figure.Material));
            // The animator is added while the arguments are evaluated, so it is already on the
            // node when the Figure arrives.
            return node.Add(new Figure(node.Add(new Animator(_controller.Value)), skin));
        }
    }
}
