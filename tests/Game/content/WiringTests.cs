using System.Reflection;
using System.Runtime.CompilerServices;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Content;
using Ostrune.Engine.Behaviour;
using Ostrune.Minigame.AutoEntry.UI;
using Ostrune.Playtest;
using Quorvex.Statics;

namespace Ostrune.Tests;

/// <summary>
/// The recipes fill the game's components, and the enemy fills its tree's variables by name. Neither is checked by
/// the compiler, so these tests build everything the catalogue lists and look for what was left out.
/// </summary>
public sealed class WiringTests
{
    /// <summary>Every kind of enemy, so that every tree the breeds write is built.</summary>
    private const string EveryEnemy = """
        idea  One of each.
        win   kill
        map
        z . b . h . p . r . g
        . . . . . . . . . . .
        s . a . d . w . e . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        """;

    /// <summary>Every scene on a new save, and again for a player far into the game, whose screens show more.</summary>
    public static TheoryData<string, int> SceneNames
    {
        get
        {
            TheoryData<string, int> cases = [];
            foreach (string scene in GameCatalogue.Build().SceneNames.Order())
            {
                cases.Add(scene, 1);
                cases.Add(scene, 120);
            }

            return cases;
        }
    }

    public static TheoryData<string> TemplatePaths
    {
        get
        {
            using TestGame game = TestGame.Booted();
            return [.. game.Runtime.Options.Catalogue.ResourcePaths.Where(path => Resources.Load<object>(path) is Template)
                .Order()];
        }
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_fills_its_components(string scene, int stage)
    {
        using TestGame game = TestGame.Booted();
        if (stage > 1) LobbySaves.Veteran(stage, coins: 5000, upgrades: 10);

        // The hub names the minigame it offers before it opens the offer.
        if (scene == MinigameScreens.AutoEntryScene)
        {
            AutoEntryMainView.OpenParam.MinigameId = DataBase.GetValues<MinigameData>().First().id;
        }
        game.Open(scene);
        game.Step(10);

        AssertFilled(Scenes.Roots);
    }

    [Theory]
    [MemberData(nameof(TemplatePaths))]
    public void Every_template_fills_its_components(string path)
    {
        using TestGame game = TestGame.Booted();
        Template template = Resources.Load<Template>(path)!;
        Node built = template.Build();
        AssertFilled([built]);

        game.Spawn(built);
        game.Step(10);
        AssertFilled([built]);
    }

    [Fact]
    public void A_level_with_every_enemy_fills_its_components_and_every_tree_variable()
    {
        using TestGame game = TestGame.InLevel(EveryEnemy);
        game.Run(1);

        AssertFilled(Scenes.Roots);
        Brain[] brains = [.. Scenes.FindAll<Enemy>().Select(enemy => enemy.Node.Get<Brain>())];
        Assert.Equal(11, brains.Length);
        foreach (Blackboard variables in brains.Select(brain => brain.Variables).Append(Blackboard.Global))
        {
            Assert.Empty(variables.Missed.Except(brains.SelectMany(brain => brain.Variables.Declared.Keys)));

            // A variable that the game keeps to write later counts as wired, like "isAware" before anyone is seen.
            Assert.Empty(variables.Declared
                .Where(pair => pair.Value is IShared { IsWritten: false } && !variables.Found.Contains(pair.Key))
                .Select(pair => pair.Key));
        }
    }

    private static void AssertFilled(IEnumerable<Node> roots)
    {
        string[] unfilled = [.. Unfilled(roots)];
        Assert.True(unfilled.Length == 0, "Left empty:\n" + string.Join('\n', unfilled));
    }

    /// <summary>"Type.field on node" for each field that promises a value and holds none, once for each field.</summary>
    private static IEnumerable<string> Unfilled(IEnumerable<Node> roots)
    {
        var nullability = new NullabilityInfoContext();
        var found = new Dictionary<string, Node>();
        foreach (Node node in roots.SelectMany(root => root.Tree()))
        {
            foreach (Component component in node.Components)
            {
                for (Type? type = component.GetType(); type is not null && type != typeof(object); type = type.BaseType)
                {
                    const BindingFlags Own =
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                    foreach (FieldInfo field in type.GetFields(Own))
                    {
                        if (field.FieldType.IsValueType || field.GetValue(component) is not null || IsMadeOnDemand(field))
                        {
                            continue;
                        }
                        if (nullability.Create(field).ReadState != NullabilityState.NotNull) continue;
                        found.TryAdd($"{type.Name}.{NameOf(field)}", node);
                    }
                }
            }
        }

        return found.Select(pair => $"{pair.Key} on {pair.Value}");
    }

    private static string NameOf(FieldInfo field) => field.Name.Replace("k__BackingField", "").Trim('<', '>');

    /// <summary>A property that fills its own field when first read, like <c>field ??= ...</c>, is empty until then.</summary>
    private static bool IsMadeOnDemand(FieldInfo field) =>
        field.IsDefined(typeof(CompilerGeneratedAttribute))
        && field.DeclaringType!.GetProperty(NameOf(field), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?.GetMethod is { } getter
        && !getter.IsDefined(typeof(CompilerGeneratedAttribute));
}
