/*
 * Sets up a bare studio of camera, sun and floor, and photographs models in it without starting a
 * game. Portraits shows models as they spawn, while HeroAttacks, HeroMoves and EnemyMoves pose
 * still models at chosen points of their clips through Shot. All of them aim the shared camera
 * with Frame. Each destroys its models before the next take the spot, except Parade, which leaves
 * its crowd standing and widens the lens, and so must come last.
 */
using Ostrune.Common;
using Ostrune.Content;
using Quorvex.Statics;

namespace Ostrune.Playtest;

/// <summary>Every costume, enemy and villager from the front and from above, and strips of their moves.</summary>
internal sealed class FiguresStop : ITourStop
{
    private const float FrontPitch = 14;
    private const float PlayPitch = 75;
    private const float StripPitch = 32;
    private const float StripYaw = 125;
    private const int StripFrames = 10;

    private readonly Node _camera = new Node("Camera").With(new Camera { FieldOfView = 16 });
    /// <summary>
    /// Set at the start of Visit, before any of the methods that take pictures from it.
    /// </summary>
    private Studio _studio = null!;

    public void Visit(Studio studio)
    {
        _studio = studio;
        studio.Arrange(
            _camera,
            new Node("Sun").Turned(50, -30).With(Light.Sun(0xFFF2DC), new Atmosphere { Vignette = 0 }),
            new Node("Floor").With(new MeshRenderer(Shapes.Disc(30).Paint(0xC9A66B).ToMesh()) { CastsShadow = false }));

        Portraits("costumes", Costumes);
        // Passed as a function because Portraits destroys the models it shows and needs a new set
        // for its second view.
        Portraits("enemies", () => [.. Enemies(), .. Villagers(), .. Crowds()]);
        HeroAttacks();
        HeroMoves();
        EnemyMoves();
        Parade();
    }

    /// <summary>Everyone at the size at which they are played.</summary>
    private void Parade()
    {
        const int Columns = 5;
        foreach ((int index, Node model) in Enemies().Concat(Costumes()).Index())
        {
            // Five to a row, centred on X = 0, with later rows nearer the camera. Index 7 lands in
            // the third column of the second row, at X = 0 and Z = 3.9. The 70 degree steps show
            // the figures from different sides.
            model.At(2 * (index % Columns - 2), 0, 6.5f - 2.6f * (index / Columns)).Turned(yaw: 180 + 70 * index).Spawn();
        }

        // The other pictures use a narrow 16 degree lens from a distance; this one takes in the
        // whole crowd.
        _camera.Get<Camera>().FieldOfView = 60;
        Frame(PlayPitch, distance: 18, height: 0);
        _studio.Snap("figures-in-play");
    }

    /// <summary>
    /// The models are built as the sequence is walked, so walking it again gives new nodes.
    /// </summary>
    private static IEnumerable<Node> Costumes() => Enum.GetValues<ECharacterSkinType>().Select(HeroSkins.Model);

    private static IEnumerable<Node> Enemies() => Enum.GetValues<EnemyKind>().Select(kind => Figures.Enemy(kind).Node);

    private static IEnumerable<Node> Villagers() =>
        Enumerable.Range(0, Figures.VillagerCount).Select(index => Figures.Villager(index).Node);

    private static Node[] Crowds() =>
    [
        new Node("Crowd walker").With(new CrowdMember(CrowdFigures.Walker)),
        new Node("Crowd archer").With(new CrowdMember(CrowdFigures.Archer), new MeshRenderer(CrowdFigures.Bow.ToMesh())),
    ];

    private void Portraits(string name, Func<IEnumerable<Node>> models)
    {
        foreach ((string view, float pitch) in new[] { ("front", FrontPitch), ("above", PlayPitch) })
        {
            using ContactSheet sheet = _studio.Sheet($"{name}-{view}", columns: 6, cellWidth: pitch == FrontPitch ? 320 : 200);
            foreach (Node model in models())
            {
                // Distance and aim grow with the model: scale 1 is seen from 16 away at height 1,
                // scale 1.5 from 22 at height 1.5.
                Frame(pitch, 12 * model.LocalScale.Y + 4, height: model.LocalScale.Y);
                model.Turned(yaw: pitch == FrontPitch ? 160 : 50).Spawn();
                sheet.Snap(model.Name, ContactSheet.Middle(640, 720));
                // Removed at once, since the next model is spawned in the same place.
                model.DestroyNow();
            }
        }
    }

    private void HeroAttacks()
    {
        using ContactSheet sheet = _studio.Sheet("moves-weapons", columns: 11, cellWidth: 180);
        // A row holds the lobby idle, the level idle, three run poses and two for each attack,
        // which fills the eleven columns when AttackCount is 3.
        foreach ((string name, FightingStyle style) in Styles())
        {
            Node hero = Hero(name);
            Shot(sheet, hero.Turned(yaw: 180), HeroAnimation.InLobby(style).FindClip("Idle")!, 0);
            hero.Turned(yaw: StripYaw);
            AnimatorController controller = HeroAnimation.InLevel(style);
            Shot(sheet, hero, controller.FindClip("Idle")!, 0);
            // Shares of 0, 1/3 and 2/3 leave out the end of the clip, which in a looping run
            // matches its start.
            for (int i = 0; i < 3; i++) Shot(sheet, hero, controller.FindClip("Run")!, i / 3f);
            for (int index = 0; index < HeroAnimation.AttackCount; index++)
            {
                // Shooting styles are caught later in the clip, at 0.3 and 0.45 of it, where the
                // others are caught at 0.16 and 0.3.
                Shot(sheet, hero, controller.FindClip($"Attack{index}")!, style.Shoots ? 0.3f : 0.16f);
                Shot(sheet, hero, controller.FindClip($"Attack{index}")!, style.Shoots ? 0.45f : 0.3f);
            }

            hero.DestroyNow();
        }
    }

    private void HeroMoves()
    {
        using ContactSheet sheet = _studio.Sheet("moves-hero", columns: StripFrames, cellWidth: 180);
        Node hero = Hero(null);
        AnimatorController level = HeroAnimation.Unarmed, lobby = HeroAnimation.InLobby(FightingStyle.Unarmed);
        foreach (Clip? clip in new[] { level.FindClip("Run"), level.FindClip("Die"), lobby.FindClip("Power"),
            lobby.FindClip("Trans") })
        {
            // Ten poses from 0 to 0.9 of the clip, one full row of the sheet for each clip.
            for (int i = 0; i < StripFrames; i++) Shot(sheet, hero, clip!, (float)i / StripFrames);
        }

        foreach (string state in new[] { "Dash", "Revive", "LookAround", "Cheer", "Point", "Bow", "Cower" })
        {
            Shot(sheet, hero, level.FindClip(state)!, 0.48f);
        }

        // Taken at the end of the clip, where the pose is complete, unlike the moves above, which
        // are caught near their middle.
        Shot(sheet, hero, level.FindClip("Kneel")!, 1);
        Shot(sheet, hero, HeroAnimation.Infected.FindClip("Idle")!, 0);
        hero.DestroyNow();
    }

    private void EnemyMoves()
    {
        (string State, float Share)[] moments =
            [("Walk", 0), ("Walk", 0.7f), ("Run", 0.3f), ("Attack", EnemyAnimation.SwingAt), ("Attack", 0.55f), ("Hit0", 0.15f),
                ("Die", 1)];
        using ContactSheet sheet = _studio.Sheet("moves-enemies", columns: 2 * moments.Length, cellWidth: 140);
        // Seven moments for each enemy on fourteen columns put two enemies in a row.
        foreach (Node enemy in Enemies())
        {
            AnimatorController controller = Still(enemy).Get<Animator>().Controller!;
            foreach ((string state, float share) in moments)
            {
                // For an attack, a howl is preferred, then a bite, and the plain Attack clip is
                // used when the controller has neither. Other states leave this null and are
                // looked up by their own name.
                Clip? special = state == "Attack"
                    ? controller.FindClip(EnemyAnimation.Howl) ?? controller.FindClip("Bite1")
                    : null;
                Shot(sheet, enemy, special ?? controller.FindClip(state)!, share);
            }

            enemy.DestroyNow();
        }
    }

    private static (string, FightingStyle)[] Styles() =>
    [
        ("", FightingStyle.Unarmed), ("short_sword", FightingStyle.ShortSword), ("sword", FightingStyle.Sword),
        ("spear", FightingStyle.Spear), ("bow", FightingStyle.Bow), ("gun", FightingStyle.Gun),
    ];

    private static Node Hero(string? weaponFamily)
    {
        Node hero = Still(HeroSkins.Model(ECharacterSkinType.Tovrik_HanBok_Purple));
        // The family "spear" loads weapons/spear_03 and hangs it on the hero's weapon point. When
        // nothing is loaded, the hero stays empty-handed.
        Resources.Load<Template>($"weapons/{weaponFamily}_03")?.Spawn(hero.Get<UserCharacterSkin>().WeaponPoint);
        return hero;
    }

    private static Node Still(Node model)
    {
        // A running animator would write its own pose over the one that Shot sets.
        model.Get<Animator>().Enabled = false;
        return model.Turned(yaw: StripYaw).Spawn();
    }

    private void Shot(ContactSheet sheet, Node model, Clip clip, float share)
    {
        Frame(StripPitch, 20 * model.LocalScale.Y, height: 0.85f * model.LocalScale.Y);
        // The share runs from 0 to 1 and becomes seconds: 0.3 of a 2 second clip poses the model
        // at 0.6. No time has to pass.
        clip.Pose(model, share * clip.Length);
        sheet.Snap(clip.Name, ContactSheet.Middle(720, 720));
    }

    /// <summary>
    /// Turns the camera first, then backs it away along its new forward direction from a point at
    /// the given height, so that point stays in the centre. With pitch 75 and distance 18 it ends
    /// about 17.4 above that point and 4.7 back.
    /// </summary>
    private void Frame(float pitch, float distance, float height) =>
        _camera.Turned(pitch).At(Vector3.Up * height - _camera.Forward * distance);
}
