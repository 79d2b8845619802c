using System.Globalization;
using System.Text.Json;
using Quorvex.BuildTools;
using Quorvex.Util;

namespace Quorvex.Statics;

/// <summary>Loads the tables that the version manifest lists, in its order, and hands each to the parser.</summary>
public sealed class Helper
{
    public const string POST_FIX = ".json";
    public const string VERSION = "versions";
    public const string DATA = "data";
    public const string SEP = "/";

    /// <summary>What the resource paths of the manifest and the tables begin with.</summary>
    public const string Folder = "text" + SEP + "statics" + SEP;

    private const float RequestTimeOut = 15;

    private readonly IParser _parser;
    private JsonElement? staticVersionSet;

    private Helper(IParser parser) => _parser = parser;

    public delegate void LoadingListener(bool success);

    /// <summary>The manifest's text; empty when none was read.</summary>
    public static string staticVersions => PerRun<Helper>.Value?.staticVersionSet?.GetRawText() ?? "";

    /// <summary>The address of the remote copy.</summary>
    public static string URL => BuildSetting.FIREBASE_URL + SEP + BuildSetting.CODE;

    private static Helper Instance => PerRun<Helper>.Value ?? throw new InvalidOperationException("Call Helper.Init first.");

    public static void Init(IParser parser) => PerRun<Helper>.Value = new Helper(parser);

    /// <summary>Loads the game's own tables and calls back before it returns. Missing tables are skipped.</summary>
    public static void Load(LoadingListener? callback)
    {
        Instance.staticVersionSet = JsonRecords.Parse(Resources.Load<string>(Folder + VERSION));
        if (Instance.staticVersionSet is not { } manifest)
        {
            callback?.Invoke(false);
            return;
        }

        foreach (JsonProperty table in manifest.EnumerateObject())
        {
            if (ShippedText(table) is { } text) Instance._parser.ParseStatic(table.Name, text);
        }

        callback?.Invoke(true);
    }

    /// <summary>
    /// Loads the remote manifest's tables, fetching the versions that the game lacks. False if one did not come.
    /// </summary>
    public static IEnumerator<Wait> Co_LoadFromServer(LoadingListener? callback)
    {
        HttpCall call = HttpCall.Get(URL + SEP + VERSION + POST_FIX);
        yield return Wait.For(Await(call));
        if (JsonRecords.Parse(Answer(call)) is not { } manifest)
        {
            Load(callback);
            yield break;
        }

        const string copyName = VERSION + ".txt";
        Instance.staticVersionSet = manifest;
        Log.Info("path " + DataFolder.Current.PathOf(copyName));
        DataFolder.Current.Write(copyName, call.Text);

        bool isComplete = true;
        foreach (JsonProperty table in manifest.EnumerateObject())
        {
            string? text = ShippedText(table);
            if (text is null && IsPlainName(table.Name))
            {
                call = HttpCall.Get(URL + SEP + table.Name + SEP + DATA + POST_FIX);
                yield return Wait.For(Await(call));
                text = Answer(call);
            }

            if (text is null) isComplete = false;
            else Instance._parser.ParseStatic(table.Name, text);
        }

        callback?.Invoke(isComplete);
    }

    private static string? ShippedText(JsonProperty table) =>
        Resources.Load<string>(
            string.Create(CultureInfo.InvariantCulture, $"{Folder}{table.Name}_{table.Value.Text().IntValue()}"));

    /// <summary>A name from outside goes into an address only if it cannot change the path.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    private static string? Answer(HttpCall call) => call is { IsDone: true, Error: null } ? call.Text : null;

    private static IEnumerator<Wait> Await(HttpCall call)
    {
        for (float left = RequestTimeOut; !call.IsDone && left > 0; left -= Time.Delta)
        {
            yield return Wait.Frame;
        }
    }
}
