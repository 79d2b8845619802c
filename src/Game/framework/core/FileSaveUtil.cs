using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Util;

namespace Quorvex.Core;

/// <summary>The one writer and reader of the game's save files.</summary>
public static class FileSaveUtil
{
    /// <summary>
    /// Replaces the file, or adds it to the saves being made together. False means that it has not reached the disk: the
    /// earlier file still stands, and the data folder tries again with the next write and at the end of the run.
    /// </summary>
    public static bool Save(string? fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Quorvex.Core.FileSaveUtil.Save] 파일명이 비어있습니다.");
            return false;
        }

        if (string.IsNullOrEmpty(data))
        {
            Log.Warning("[Quorvex.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
            data = "";
        }

        return DataFolder.Current.Write(StoredName(fileName, useEncodeFileName), useEncodeData ? data.EncodeToBase64() : data);
    }

    /// <summary>The file's text; empty when it is missing, or cannot be decoded and has been kept aside.</summary>
    public static string Load(string? fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Quorvex.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }

        string storedName = StoredName(fileName, useEncodeFileName);
        string content = DataFolder.Current.Read(storedName) ?? "";
        try
        {
            return useEncodeData ? content.DecodeFromBase64() : content;
        }
        catch (FormatException)
        {
            DataFolder.Current.KeepAside(storedName);
            return "";
        }
    }

    /// <summary>
    /// Gathers the saves made until the scope is disposed, so that one event's files land as one: a process killed at any
    /// moment leaves all of them written after its next start, or none.
    /// </summary>
    public static IDisposable Together() => DataFolder.Current.Together();

    /// <summary>Saves a JSON object with name and content encoded.</summary>
    public static bool SaveRecord(string fileName, JsonObject record) => Save(fileName, record.ToJsonString(), true, true);

    /// <summary>
    /// The JSON object in an encoded file; null when there is none. A file that holds anything else is kept aside.
    /// </summary>
    public static JsonElement? LoadRecord(string fileName)
    {
        string text = Load(fileName, true, true);
        if (text.Length == 0) return null;

        JsonElement? record = JsonRecords.Parse(text);
        if (record is null) KeepAside(fileName);
        return record;
    }

    /// <summary>Moves an encoded file that its owner cannot use out of the way of fresh data.</summary>
    public static void KeepAside(string fileName) => DataFolder.Current.KeepAside(StoredName(fileName, true));

    private static string StoredName(string fileName, bool encode) => encode ? fileName.EncodeToBase64() : fileName;
}
