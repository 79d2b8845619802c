/*
 * Checks how scripted scenes play: where moves end, how the camera gathers and loses speed, how
 * long a scene lasts, whose name a spoken line carries and where a script error is reported. Most
 * tests append script lines of their own to one shared level text, start a game from it and look
 * at positions, texts or callbacks after a measured time. The last test reads the game's own
 * levels instead.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.Cinematic;
using Ostrune.Content;
using Ostrune.Playtest;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class CinematicTests
{
    private const string Stage = """
        idea A stage for a play.
        win kill
        A shambler north still
        V mark
        C mark
        map
        . . . A . . .
        . . . . . . .
        V . . 2 . . C
        . . . . . . .
        . . 1 . . . .
        . . . @ . . .
        intro
        cast V villager-1
        cast C cart

        """;

    [Theory]
    [InlineData("0 move hero 1 0.5", "Hero", -1, 1.5f)]
    [InlineData("0 move hero 1 0", "Hero", -1, 1.5f)]
    [InlineData("0 move V 2 0.5", "villager-1", 0, 3.5f)]
    [InlineData("0 move C 1 0.5", "cart", -1, 1.5f)]
    public void A_move_ends_on_its_mark(string line, string who, float x, float z)
    {
        using var game = TestGame.InLevel($"{Stage}{line}\n1 shake 0.1");
        Node mover = game.Level.Node.FindNamed(who) ?? game.Hero.Node;

        Assert.InRange(Vector3.Distance(mover.Position, new Vector3(x, 0, z)), 0, 0.1f);
    }

    [Fact]
    public void A_camera_move_sets_off_gently_and_settles_instead_of_gliding_at_one_speed()
    {
        using var game = TestGame.InScene("Assassin", () => User.Stage = 2,
            new GameOptions().WithOnlyLevel($"{Stage}0 camera V 2 1.6"));
        Projector intro = GameManager.PlayLevel!._projector_Intro!;
        game.RunUntil(() => intro.IsPlaying);
        Node rig = GameManager.PlayLevel.GetProjectorPlayContext().CameraTf;
        // The starting place is stored first, so 120 frames give 121 entries and index 120 exists.
        List<Vector3> places = [rig.Position];
        for (int frame = 0; frame < 120; frame++)
        {
            game.Run(1 / 60f);
            places.Add(rig.Position);
        }

        float Travel(int from, int to) => Vector3.Distance(places[from], places[to]);
        Assert.True(Travel(0, 120) > 1, "the camera should have moved");
        // Each window spans 12 frames, or 0.2 seconds; at an even speed all three would cover the
        // same distance.
        Assert.True(Travel(0, 12) < Travel(54, 66) / 3, "it should leave slowly");
        Assert.True(Travel(108, 120) < Travel(54, 66) / 3, "it should arrive slowly");
    }

    [Fact]
    public void The_action_that_starts_last_decides_the_length_and_a_second_play_is_answered_at_once()
    {
        using var game = TestGame.InLevel($"{Stage}0 lights 1 0 9\n1 say CINEMA_C1_L1_1 2");
        Projector intro = game.Level._projector_Intro!;
        Assert.Equal(3.5f, intro.Length);

        List<string> done = [];
        game.Level.PlayCinematic(isIntro: true, () => done.Add("first"));
        game.Level.PlayCinematic(isIntro: true, () => done.Add("second"));
        game.Run(2);
        Assert.True(game.Shows("unarmed"));
        game.Run(1.6f);
        // The second call comes while the scene runs and is answered without waiting for its end,
        // which puts it first in the list. The two runs add up to 3.6 seconds, just past the
        // length of 3.5.
        Assert.Equal(["second", "first"], done);
    }

    [Theory]
    [InlineData("", "Assassin", "Salt seller")]
    [InlineData(" STORY_SPEAKER_SELLER", "Salt seller", "Assassin")]
    public void A_line_shows_the_name_of_who_says_it_and_the_hero_speaks_unless_told_otherwise(
        string speaker, string shown, string hidden)
    {
        using var game = TestGame.InLevel($"{Stage}0.5 say CINEMA_C4_L69_2 2{speaker}");
        game.Level.PlayCinematic(isIntro: true, () => { });
        game.Run(1);
        Assert.True(game.Shows("Spare me!"));
        Assert.True(game.Shows(shown));
        Assert.False(game.Shows(hidden));
    }

    [Fact]
    public void A_mistake_in_a_script_names_its_place()
    {
        using var game = TestGame.Booted();
        var mistake =
            Assert.Throws<LevelFormatException>(LevelBuilder.TemplateOf(() => LevelParser.Parse($"{Stage}0 move Q 1 1")).Build);

        Assert.Matches(@"\b16\b.*\b8\b", mistake.Message);
    }

    [Fact]
    public void The_first_and_the_last_level_of_the_village_use_all_seven_kinds_of_action()
    {
        HashSet<Type> kinds = [];
        foreach (int stage in (int[])[1, 9])
        {
            using var game = TestGame.InScene("Assassin", () => User.Stage = stage);
            List<Assassin.Cinematic.Sequance.Base> actions = [];
            foreach (Projector projector in GameManager.PlayLevel!.Node.AllBelow<Projector>())
            {
                projector._container.FillToSingleContainer(actions);
            }

            // The kinds of both levels are pooled, so neither has to use all seven alone.
            kinds.UnionWith(actions.Select(action => action.GetType()));
        }

        Assert.Equal(7, kinds.Count);
    }
}
