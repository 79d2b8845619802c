/*
 * Assembles the hero's node: his path agent, body, sensors, after-images and power effects, all
 * wired into one Player. The Player is made before the node because the collider receiver and
 * HeroFlinch both need it. Most parts are used twice, once as a field that the Player drives and
 * once as a component or child of the node, so a new effect needs both steps. Callers get the
 * Player and reach the rest through its Node.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.Astar;

namespace Ostrune.Content;

/// <summary>The playable hero. His skin and weapon are put on when he is set up.</summary>
public static class Hero
{
    private const float Girth = 0.32f;

    /// <summary>
    /// Without a path the Player's _pathDrawer is null.
    /// </summary>
    public static Player Build(Astar_PathDrawer? path = null)
    {
        var agent = new Astar_Agent
        {
            _useAdjustDestination = true,
            _curveType = Astar_Agent.CurveType.Beizer,
            _curveDistFactor = 0.45f,
            _curveAngleFactor = 0.5f,
            _curveDetailFactor = 5,
            _rotateSpeed = 22,
        };
        var hero = new Player
        {
            _agent = agent,
            _emotion = Emotes.Bubble(),
            _pathDrawer = path,
            _modelRoot = new Node("Model"),
            _attackRange = Reach("Reach"),
            _autoAttackRange = Reach("Near reach"),
            _afterImage_Default = AfterImages(0x8A70FF, life: 0.3f),
            _afterImage_Special = AfterImages(Pickups.SpeedColor, life: 0.35f),
            _speedUpFx = Aura("Speed", Pickups.SpeedColor),
            _giantFx = Aura("Shield", Pickups.ShieldColor).With(Bubble()),
            _giantWeaponFx = Aura("Might", Pickups.WeaponColor),
            _animMoveSpeedCurve = Curve.Smooth((0, 0), (0.245f, 0.2f), (1, 0.7f)),
            _waypointCurve = Curve.EaseOut,
            _giantCurve = Curve.EaseOut,
            _defaultAnim = HeroAnimation.Unarmed,
            _invincibleAudioFx = Sounds.WardFx(),
            UseCamFx = true,
            UseTimeScaleFx = true,
        };

        // The centre is at 0.8, half the height of 1.6, so the capsule stands on the floor.
        Collider body = Trigger.Capsule(Girth, 1.6f, new Vector3(0, 0.8f, 0));
        new Node("Hero", Layers.Player)
            .With(agent, body, new CharacterColliderReceiver { _owner = hero, _col = body })
            .With(hero._afterImage_Default, hero._afterImage_Special, hero, new HeroFlinch(hero))
            .With(hero._modelRoot, hero._emotion.Node, hero._attackRange.Node, hero._autoAttackRange.Node)
            .With(hero._speedUpFx, hero._giantFx, hero._giantWeaponFx,
                Sparks.FloorMark(Stamp.Ring, Color.White.WithAlpha(0.75f), 1.25f));
        return hero;
    }

    /// <summary>
    /// A sensor that meets enemies only, raised to the height of the floor marks. The renderer gets
    /// no mesh here; it is passed to the FieldOfView together with the collider.
    /// </summary>
    private static FieldOfView Reach(string name)
    {
        var cone = new MeshRenderer { CastsShadow = false };
        Collider volume = Trigger.Sphere(1).Meeting(Layers.Enemy);
        // One material serves both states, so the cone keeps its colour when a target is inside.
        Material look = Material.Unlit(Color.Hex(0x3FA7F5, 0.3f));
        return new Node(name, Layers.Sensor).At(0, Sparks.FloorHeight, 0).With(cone, volume).Add(new FieldOfView
        {
            _targetMask = Layers.Enemy,
            _obstacleMask = Layers.Obstacle,
            _rayOffsetY = 0.5f,
            _meshResolution = 0.25f,
            _render = cone,
            _col = volume,
            _mat_Default = look,
            _mat_InTarget = look,
        });
    }

    /// <summary>
    /// Images follow each other every 0.04 seconds. With a life of 0.35 about nine are alive at
    /// once, and with 0.3 about eight, so the pool of 12 covers both; a longer life or a shorter
    /// interval needs a larger pool.
    /// </summary>
    private static AfterImageFx AfterImages(Color color, float life) => new()
    {
        _originalMat = new Material("After-image")
        {
            IsLit = false, Blend = Blend.Alpha, WritesDepth = true, Emission = color * 0.55f,
        },
        _matPoolingCount = 12,
        _creationsInterval = 0.04f,
        _leftTime = life,
        _matPropertyBeginColor = (color * 0.5f).WithAlpha(0.6f),
        _matPropertyFinishColor = color.WithAlpha(0),
    };

    /// <summary>
    /// Starts hidden, and whatever is added to the node, such as the shield's bubble, is hidden and
    /// shown with it.
    /// </summary>
    private static Node Aura(string name, Color color) => new Node(name).Hidden()
        .With(new Particles(Sparks.Ripple(color, 4), Sparks.Motes(color, 0.55f, rate: 14)) { SortingOrder = 4 })
        .With(Sparks.FloorMark(Stamp.Glow, color.WithAlpha(0.6f), 2.6f));

    /// <summary>
    /// A flat ring turned to the camera by the billboard, so it looks round from any side. Its
    /// sorting order is one above the aura's particles.
    /// </summary>
    private static Node Bubble() => new Node("Bubble").At(0, 1, 0).Scaled(2.3f).With(
        new MeshRenderer(Quads.Upright, Stamps.Material(Stamp.Ring))
        {
            Tint = Pickups.ShieldColor.WithAlpha(0.75f), SortingOrder = 5,
        },
        new SimpleBillboard());
}
