using System.Globalization;
using System.Reflection;
using System.Text;
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Level;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

/// <summary>
/// A copy of a node is a fresh build of its recipe, so a recipe that reads the save or draws a random number makes copies
/// that differ from the node they copy. These build each tree twice, with the game moved on in between, and compare them.
/// </summary>
public sealed class RecipeCopyTests
{
    /// <summary>The runner's archers are pooled copies of one, which its scene builds only once a run begins.</summary>
    private const string RunnerArcher = "runner archer";

    public static TheoryData<string> Scenes =>
        [nameof(ESceneType.MainLobby), RunnerScene.Name, RunnerArcher, nameof(ESceneType.Assassin)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_built_again_later_is_the_same_tree(string scene)
    {
        using TestGame game = TestGame.Booted();
        Func<IEnumerable<Node>> recipe = scene == RunnerArcher
            ? () => [RunnerCast.Archer.Build().Node]
            : game.Runtime.Options.Catalogue.FindScene(scene)!;

        string first = Describe(recipe());
        MoveOn();
        Assert.Equal(first, Describe(recipe()));
    }

    [Fact]
    public void A_level_built_again_later_is_the_same_tree_and_a_stage_past_the_end_takes_the_last_chapters_enemies()
    {
        using TestGame game = TestGame.Booted();
        int last = LevelFiles.Stages.Count;
        int armed =
            LevelFiles.Stages.First(stage => LevelFiles.Load(stage).Pickups.Any(pickup => pickup.Kind == PickupKind.Weapon));
        GameSettings settings = GameSettings.Instance!;

        foreach (int stage in new[] { armed, last + 40 })
        {
            User.Stage = stage;
            Template<PlayLevel> level = settings.GetLevel(stage)!;
            string first = Describe([level.Build().Node]);
            MoveOn();
            Assert.Equal(first, Describe([level.Build().Node]));
        }

        int repeated = settings.Calc_RepeatDifficulty(last + 40);
        Assert.NotEqual(LevelFiles.PlaceOf(last), LevelFiles.PlaceOf(repeated));
        Assert.All(settings.GetLevel(last + 40)!.Build().EnemyList, enemy =>
            Assert.Equal((int)LevelFiles.PlaceOf(last), enemy._statusCode / 100));
        Assert.All(settings.GetLevel(repeated)!.Build().EnemyList, enemy =>
            Assert.Equal((int)LevelFiles.PlaceOf(repeated), enemy._statusCode / 100));
    }

    /// <summary>Every chapter's start and end, since each script builds its own cast and props.</summary>
    public static TheoryData<Place, bool> Films
    {
        get
        {
            TheoryData<Place, bool> films = [];
            foreach (Place place in Cutscenes.Places)
            {
                films.Add(place, true);
                films.Add(place, false);
            }

            return films;
        }
    }

    [Theory]
    [MemberData(nameof(Films))]
    public void A_cutscene_filmed_again_later_is_the_same_tree(Place place, bool isStart)
    {
        using TestGame game = TestGame.Booted();
        HeroLook hero = HeroLook.Equipped;
        string first = Describe(Cutscenes.Film(place, isStart, hero));
        MoveOn();
        Assert.Equal(first, Describe(Cutscenes.Film(place, isStart, hero)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cutscene_shows_the_hero_in_the_look_it_is_handed(bool isStart)
    {
        using TestGame game = TestGame.Booted();
        HeroLook hero = HeroLook.Equipped;
        string first = Describe(Cutscenes.Film(Place.BambooPass, isStart, hero));
        MoveOn();

        // The game has moved on to another weapon, and a film handed that look shows it.
        Assert.NotEqual(hero, HeroLook.Equipped);
        Assert.NotEqual(first, Describe(Cutscenes.Film(Place.BambooPass, isStart, HeroLook.Equipped)));
    }

    [Fact]
    public void The_weapon_on_the_floor_is_the_one_equipped_when_the_level_begins()
    {
        const int Equipped = 301;
        using TestGame game =
            TestGame.InLevel(Fixtures.Lane.Replace("$", "?"), stage: 1, save: () => UserData.Equipped.WeaponId = Equipped);
        DroppedWeapon pickup = Ostrune.Engine.Scenes.Find<DroppedWeapon>()!;
        Template expected = Resources.Load<Template>(WeaponManager.GetWeapon(Equipped)!.PrefabPath)!;
        Assert.Same(expected, pickup._weapon!.Node.Template);
        Assert.False(game.Hero.HasWeapon);

        game.Tap(pickup.Node.Position);
        game.RunUntil(() => game.Hero.HasWeapon, 10);
        Assert.Same(expected, game.Hero.Weapon!.Node.Template);
    }

    /// <summary>What a recipe might read: the stage, the weapon in hand, and both random sources.</summary>
    private static void MoveOn()
    {
        User.Stage += 7;
        UserData.Equipped.WeaponId =
            DataBase.GetValues<Weapon>().Select(row => row.id).First(id => id != UserData.Equipped.WeaponId);
        Rng.Rules.Range(0f, 1f);
        Rng.Cosmetic.Range(0f, 1f);
    }

    /// <summary>Each node's place, pose, layer and components, with the plain values that the components hold.</summary>
    private static string Describe(IEnumerable<Node> roots)
    {
        var text = new StringBuilder();
        foreach (Node node in roots.SelectMany(root => root.Tree()))
        {
            text.Append(CultureInfo.InvariantCulture, $"{PathOf(node)} {node.Layer} {node.Shown} ");
            text.Append(CultureInfo.InvariantCulture, $"{node.LocalPosition:F4} {node.LocalRotation:F4} {node.LocalScale:F4}\n");
            foreach (Component component in node.Components)
            {
                text.Append(CultureInfo.InvariantCulture, $"  {component.GetType().Name}{ValuesOf(component)}\n");
            }
        }

        return text.ToString();
    }

    private static string PathOf(Node node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.Name : node.Name;

    private static string ValuesOf(Component component)
    {
        var text = new StringBuilder();
        for (Type? type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            const BindingFlags Own =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (FieldInfo field in type.GetFields(Own).Where(field => IsPlain(field.FieldType)))
            {
                text.Append(CultureInfo.InvariantCulture, $" {field.Name}={field.GetValue(component)}");
            }
        }

        return text.ToString();
    }

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Vector3) || type == typeof(Color);
}
