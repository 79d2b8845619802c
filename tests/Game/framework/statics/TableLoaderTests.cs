/*
 * Feeds JSON tables to the static database and checks what can be read back, first from strings
 * and then over HTTP. The parsing tests need a Runtime or a booted game, while the remote tests
 * also start a LoopbackServer and point the game's BuildSetting at it through GameFor.
 * LoadFromServer then runs the load coroutine to its end, compares the number of requests and
 * returns the flag given to the callback. Rows, language and versions sit in static classes, so
 * each test sets up its own runtime before it parses anything.
 */
using Ostrune.Content;
using Quorvex.BuildTools;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class TableLoaderTests
{
    private const string RemoteSettings = """[{"key":""},{"key":"FROM_AFAR","value":7}]""";

    [Fact]
    public void Rows_are_filled_by_column_and_a_repeated_id_replaces_in_place()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        // The second row with id 3 overwrites the first but keeps its place ahead of id 1. The
        // bare 7 and the row with id 0 leave nothing behind. "12abc" is read as 0 and " 2 " as 2,
        // while a use of 0 still comes out true and only "False" turns it off.
        DataBase.Parse<MissionData>("""
            [{"id":""}, {"id":3,"value":1}, 7, {"id":"1","value":"12abc","use":0}, {"id":0}, {"id":3,"value":" 2 ","use":"False"}]
            """);

        Assert.Equal(
            [(3, 2, false), (1, 0, true)], DataBase.GetValues<MissionData>().Select(row => (row.id, row.value, row.use)));
        Assert.Empty(DataBase.GetKeys<MissionData>());
    }

    [Fact]
    public void Chains_are_ordered_by_gate_then_order_then_id()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        // A chapter gate outweighs a level gate, so id 1 comes last although its gate is only 1.
        // Ids 5 and 4 have neither gate nor order and are given in reverse, which shows the sort
        // by id.
        DataBase.Parse<TalentSkill>("""
            [{"id":""}, {"id":1,"allow_chapter":1}, {"id":2,"allow_level":5}, {"id":3,"order":2}, {"id":5}, {"id":4}]
            """);

        Assert.Equal(
            [(4, null), (5, 4), (3, 5), (2, 3), (1, (int?)2)],
            TalentSkill.AllSkillItems.Select(row => (row.Id, row.PrevInfo?.Id)));
    }

    [Fact]
    public void Texts_follow_the_language_and_fall_back_to_their_key()
    {
        using var game = TestGame.Booted();
        DataBase.Parse<Locale>("""[{"key":""}, {"key":"K","en":"x{0} {","fr":"a\\nb{0}"}]""");
        // The unmatched brace makes this an invalid format string, so the text comes back with {0}
        // unfilled instead of throwing.
        Assert.Equal(("x{0} {", "ABSENT", ""), ("K".Locale(3), "ABSENT".Locale(), "".Locale()));

        App.Language = Language.French;
        // The table holds a backslash and an n as two characters, which must come out as a real
        // line break.
        Assert.Equal("a\nb1.5", "K".Locale(1.5f));

        App.Language = (Language)30;
        Assert.Equal("K", "K".Locale());
    }

    [Fact]
    public void The_remote_load_fetches_only_newer_tables_and_no_name_changes_the_path()
    {
        const string manifest = """{"Weapon":1,"../../admin":1,"..":1,"a?b":1,"RemoteConfig":"2"}""";
        using var server =
            new LoopbackServer { Answer = path => (200, path.EndsWith("versions.json") ? manifest : RemoteSettings) };
        using TestGame game = GameFor(server);

        // False is no failure here: the callback gets false after a load from the server and true
        // after the shipped tables were used.
        Assert.False(LoadFromServer(game, server, requests: 2));
        Assert.Equal(["/ost/versions.json", "/ost/RemoteConfig/data.json"], server.Requests.Select(request => request.Path));
        Assert.Equal("7", RemoteConfigUtil.GetRemoteConfigValue("FROM_AFAR"));
        Assert.Equal(manifest, DataFolder.Current.Read("versions.txt"));
    }

    [Fact]
    public void The_remote_load_gives_up_on_a_silent_table_and_goes_on()
    {
        using var server = new LoopbackServer();
        server.Answer = path => path switch
        {
            "/ost/versions.json" => (200, """{"Weapon":9,"RemoteConfig":9}"""),
            "/ost/RemoteConfig/data.json" => (200, RemoteSettings),
            _ => null,
        };
        using TestGame game = GameFor(server);

        // The second request is the one for Weapon, whose null answer leaves it hanging.
        Assert.False(LoadFromServer(game, server, requests: 3, isSilent: () => server.Requests.Count == 2));
        Assert.Equal("7", RemoteConfigUtil.GetRemoteConfigValue("FROM_AFAR"));
    }

    [Fact]
    public void Without_a_remote_manifest_the_shipped_tables_are_loaded()
    {
        using var server = new LoopbackServer { Answer = _ => (500, "{}") };
        using TestGame game = GameFor(server);
        Helper.Init(new Parser());

        Assert.True(LoadFromServer(game, server, requests: 1));
        Assert.Contains("UpgradeSpeed", Helper.staticVersions);
    }

    private static TestGame GameFor(LoopbackServer server) => TestGame.Booted(new GameOptions
    {
        ChangeContent = content =>
            content.Add(BuildSetting.ResourcePath, () => new BuildSetting { _url = server.Address.TrimEnd('/'), _code = "ost" }),
    });

    /// <summary>Game time passes only while the server is silent on purpose, so that a slow machine times nothing out.</summary>
    private static bool LoadFromServer(TestGame game, LoopbackServer server, int requests, Func<bool>? isSilent = null)
    {
        // Null means that the callback has not come yet, which keeps an answer of false apart from
        // no answer.
        bool? result = null;
        Time.Scale = 0;
        App.Coroutine(Helper.Co_LoadFromServer(success => result = success));
        if (isSilent is not null)
        {
            LoopbackServer.RunUntil(game, isSilent);
            Time.Scale = 1;
            // This must outlast the load's wait for one table, or the coroutine would hang once
            // time stands still again.
            game.Run(15.2f);
            Time.Scale = 0;
        }

        LoopbackServer.RunUntil(game, () => result is not null);
        Assert.Equal(requests, server.Requests.Count);
        return result!.Value;
    }
}
