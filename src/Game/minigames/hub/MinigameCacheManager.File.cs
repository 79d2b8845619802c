/*
 * Stores the levels and the last free plays as one record under FILE_NAME, and reads them back.
 * Save turns each dictionary into an array of small keyed records, and Load, which the constructor
 * calls, rebuilds both from them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Core;
using Quorvex.Util;

namespace Ostrune.Minigame.UIScene;

public sealed partial class MinigameCacheManager
{
    public const string FILE_NAME = "migaca";

    private const string JNN_LEVELSET = "ls";
    private const string JNN_FREEPLAYSET = "fps";
    private const string JNN_ID = "i";
    private const string JNN_LEVEL = "l";
    private const string JNN_YEAR = "y";
    private const string JNN_MONTH = "m";
    private const string JNN_DAY = "d";

    public static bool USE_ENCRYPT => true;

    public void Load()
    {
        // Clearing comes before the file check, so with no record every game stands at level 1
        // with its free play unused.
        _levelSet.Clear();
        _freePlaySet.Clear();
        if (FileSaveUtil.LoadRecord(FILE_NAME) is not { } file) return;

        foreach (JsonElement entry in file.Records(JNN_LEVELSET))
        {
            // Should an id occur twice, the later entry wins.
            _levelSet[entry.Int(JNN_ID)] = entry.Int(JNN_LEVEL);
        }

        foreach (JsonElement entry in file.Records(JNN_FREEPLAYSET))
        {
            // An entry with an impossible date is dropped, which leaves that game's free play
            // open.
            if (ReadDate(entry) is { } date) _freePlaySet[entry.Int(JNN_ID)] = date;
        }
    }

    public void Save() => FileSaveUtil.SaveRecord(FILE_NAME, new JsonObject
    {
        [JNN_LEVELSET] = new JsonArray(
            [.. _levelSet.Select(game => JsonRecords.Record((JNN_ID, game.Key), (JNN_LEVEL, game.Value)))]),
        [JNN_FREEPLAYSET] = new JsonArray([.. _freePlaySet.Select(game => WriteDate(game.Key, game.Value))]),
    });

    private static JsonObject WriteDate(int minigameId, DateOnly date) =>
        JsonRecords.Record((JNN_ID, minigameId), (JNN_YEAR, date.Year), (JNN_MONTH, date.Month), (JNN_DAY, date.Day));

    private static DateOnly? ReadDate(JsonElement entry)
    {
        // DateOnly throws for a day that doesn't exist, such as month 13 or 30 February.
        try
        {
            return new DateOnly(entry.Int(JNN_YEAR), entry.Int(JNN_MONTH), entry.Int(JNN_DAY));
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
