/*
 * Builds what a script puts before the camera: actors, props, effects and lamps. Put and Enter add
 * each to the current Location's node as the script runs, so after MoveTo new pieces land on the
 * new set. Beacons hang from the horizon's summit instead, and so outlast a change of set.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;

namespace Ostrune.Content;

internal sealed partial class Director
{
    private const float HeroSize = 1.1f;

    private static readonly Material Solid = new("Stage prop") { Grain = 1, IsDoubleSided = true };

    public static Node Model(Shape shape) => new Node("Prop").With(new MeshRenderer(shape.ToMesh("Prop"), Solid));

    /// <summary>The hero in the costume that he wears, and with the weapon that he carries.</summary>
    public Actor Hero(float x, float z, float heading, bool isArmed = true)
    {
        Node body = HeroSkins.Model(CostumeManager.GetCostume(UserData.Equipped.CostumeId)?.CostumeType ?? default)
            .Scaled(HeroSize);
        if (isArmed && WeaponManager.GetWeapon(UserData.Equipped.WeaponId) is { } def)
        {
            Node weapon = body.Get<UserCharacterSkin>().WeaponPoint!.Add(Resources.Load<Template>(def.PrefabPath)!.Build());
            // Must come before Enter: the Actor's constructor takes the animator's controller as
            // its repertoire, then replaces it with its own.
            body.Get<Animator>().Controller = weapon.Get<PlayerWeapon>().GetAnim(isLobby: false);
        }

        return Enter(body, x, z, heading, Gait.March);
    }

    public Actor Cast(Figure figure, float x, float z, float heading) => Enter(figure.Node, x, z, heading, Gait.March);

    /// <summary>
    /// The gait sets the pace of a walk only; when Actor.Go chooses a run, it measures against
    /// Gait.Run for every kind.
    /// </summary>
    public Actor Cast(EnemyKind kind, float x, float z, float heading) => Enter(Figures.Enemy(kind).Node, x, z, heading,
        kind is EnemyKind.Shambler or EnemyKind.Howler or EnemyKind.ShieldZombie ? Gait.Shamble : Gait.March);

    public Piece Prop(Shape shape, float x, float y, float z, float heading = 0) =>
        Put(Model(shape).Turned(yaw: heading), x, y, z);

    public Piece Effect(float x, float y, float z, params Emitter[] emitters) =>
        Put(new Node("Effect").With(new Particles(emitters)), x, y, z);

    public Piece Lamp(Color color, float x, float y, float z, float range = 6, float halo = 0) =>
        Put(new Node("Lamp").With(Engine.Light.Point(color, range, 1.1f, halo)), x, y, z);

    /// <summary>Something at the palace on the far peak.</summary>
    public Piece OnSummit(params Emitter[] emitters) =>
        new(this, _horizon.Summit.Add(new Node("Beacon").With(new Particles(emitters))));

    private Piece Put(Node node, float x, float y, float z) => new(this, Location.Node.Add(node.At(x, y, z)));

    /// <summary>
    /// The body is placed and turned before the Actor is made, as its constructor reads the heading
    /// from the node's angles and seeds its animation speed from the spot.
    /// </summary>
    private Actor Enter(Node body, float x, float z, float heading, Gait walk) =>
        new(this, Location.Node.Add(body.At(x, 0, z).Turned(yaw: heading)), walk);
}
