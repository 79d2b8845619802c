/*
 * Exercises the small helpers that other code builds on: text parsing, colour tags, events, the
 * state machine, the quadtree and the loading of templates. Only the template test boots a game,
 * since it spawns nodes and reads the content catalogue; the others work on plain objects.
 * PassingState records its starts and finishes in a list shared between states, so that their
 * order can be compared.
 */
using System.Reflection;
using Ostrune.Common;
using Quorvex.Util;
using Quorvex.Util.Quadtree;
using Quorvex.Util.SimpleFSM;

namespace Ostrune.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Text_is_parsed_leniently_and_rewritten()
    {
        // Six pieces give four numbers: the empty piece is skipped, and null and 12abc together
        // leave a single 0. The string list below keeps its empty piece.
        Assert.Equal([1, 2, 0, 7], "1,,2,null,12abc, 7 ".ToIntList());
        Assert.Equal(["a", "", "b"], "a;;b".ToStringList(';'));
        Assert.Equal([1.5f, 0, 0], "1.5;1,5;NaN".ToFloatList(';'));
        Assert.Equal(("FirstRewardValue", "abc...", "a\\u00e9"),
            ("first_reward_value".ConvertClassString(), "abcdef".Short(3), "aé".UTF8()));
    }

    /// <summary>
    /// Reflection picks up each public static method but WithColor, so a newly added colour is
    /// checked without a change here.
    /// </summary>
    [Fact]
    public void Every_named_colour_has_its_standard_value() => Assert.All(
        typeof(ColorExtensions).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.Name != "WithColor"),
        method =>
        {
            // Three method names are spelt differently from the standard ones. Without the
            // replacements FromName would not know them and would return a colour whose parts are
            // all zero.
            string name =
                method.Name.Replace("Moccasian", "Moccasin").Replace("Papya", "Papaya").Replace("Charteuse", "Chartreuse");
            Assert.Equal(
                $"<color=#{System.Drawing.Color.FromName(name).ToArgb() & 0xFFFFFF:x6}>a</color>", method.Invoke(null, ["a"]));
        });

    [Fact]
    public void An_event_reaches_the_callbacks_that_were_there_when_it_was_raised()
    {
        var binder = new EventBinder();
        int calls = 0;
        // The callback is registered twice and removes itself when called. The first event must
        // still reach both entries, and the second finds none, which makes two calls.
        binder.Regist(1, Once);
        binder.Regist(1, Once);
        binder.DoEvent(1);
        binder.DoEvent(1);
        Assert.Equal(2, calls);

        void Once(object? param)
        {
            calls++;
            binder.Unregist(1, Once);
        }
    }

    [Fact]
    public void A_state_finishes_before_the_next_starts_also_when_it_leaves_from_its_own_start()
    {
        List<string> calls = [];
        Dictionary<int, SimpleState<int>?> states = new() { [1] = new PassingState(1, calls), [2] = new PassingState(2, calls) };
        var machine = new SimpleStateMachine<int>();
        machine.Init(states, new CanvasGroup());
        // The parameter makes state 1 ask for state 2 inside its own start. State 2 gets no number
        // and therefore stays.
        machine.ChangeState(1, param: 2);

        Assert.Equal(["1 from 0", "1 to 2", "2 from 1"], calls);
        Assert.Equal(2, machine.CurrentStateKey);
        // Release empties the dictionary that was passed to Init, so the caller must not expect to
        // use it again.
        machine.Release();
        Assert.Empty(states);
    }

    [Fact]
    public void The_quadtree_answers_from_one_leaf()
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(8), depthLimit: 2);
        tree.Add("on the line", new Vector2(0, -1));
        tree.Add("far", new Vector2(-4, -4));
        // The point lies on the dividing line x = 0 and is filed on the lower side. A search from
        // x = 0.1 looks only into its own leaf and finds nothing, although the point is just 0.1
        // away.
        Assert.Equal(("on the line", null), (Nearest(-1, -1), Nearest(0.1f, -1)));

        tree.Remove("on the line");
        Assert.Equal("far", Nearest(-1, -1));

        string? Nearest(float x, float y) => tree.TryGetNearby(new Vector2(x, y), out string? found) ? found : null;
    }

    [Fact]
    public void A_template_is_loaded_by_id_and_spawned_at_its_local_pose()
    {
        using var game = TestGame.Booted(new()
        {
            ChangeContent = content => content.Add("things/7", () =>
                new Template<CanvasGroup>(() => new Node("Thing").With(new CanvasGroup()))),
        });
        Node parent = new Node("Parent").At(0, 0, 2).Spawn();
        PrefabLoader.Instance.AddResourcePathes([typeof(CanvasGroup)], ["things/{0}"]);
        Node thing = ObjectUtil.LoadAndInstantiate<CanvasGroup>(7, parent, Vector3.UnitX)!.Node;
        // The parent stands at z = 2, so the thing is at (1, 0, 2). The target is 1 further along
        // both x and z, and its height is ignored, which gives 45 degrees.
        Assert.Equal(45, thing.LookAngle_OnlyYAxis(new Vector3(2, 5, 3)), 0.001f);

        game.ExpectError("things/8");
        Assert.Null(ObjectUtil.LoadAndInstantiate<CanvasGroup>(8, parent));
    }

    private sealed class PassingState(int key, List<string> calls) : SimpleState<int>
    {
        public override int StateKey => key;

        protected override void _Start(int preStateKey, object? startParam)
        {
            calls.Add($"{key} from {preStateKey}");
            if (startParam is int next) ChangeState(next);
        }

        protected override void _Finish(int nextStateKey) => calls.Add($"{key} to {nextStateKey}");
    }
}
