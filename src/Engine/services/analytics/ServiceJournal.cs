/*
 * Appends each service call as one JSON line to a size-limited file and announces it to listeners.
 * Append raises the event first, then builds the line and writes it, trimming the file beforehand
 * if the line would not fit. Without a path only the event remains, and disk faults end inside
 * Append.
 */
using System.Text.Json;

namespace Ostrune.Engine;

/// <summary>Where calls to outside services end up: one file of JSON lines that drops its older half when it is full.</summary>
public sealed class ServiceJournal(string? path, int maxBytes = 256 * 1024)
{
    public const string FileName = "services.jsonl";

    private const byte LineEnd = (byte)'\n';

    public event Action<JournalEntry>? Appended;

    public void Append(string service, string call, params EventParameter[] values)
    {
        var entry = new JournalEntry(service, call, values);
        Appended?.Invoke(entry);
        try
        {
            Write(ToLine(entry));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not logged: errors are journalled too, and a full disk must not interrupt the game.
        }
    }

    private void Write(byte[] line)
    {
        // A line over half the limit is dropped, since it might not fit even after trimming. With
        // the default 262144 bytes, that is anything over 131072.
        if (path is null || line.Length > maxBytes / 2) return;

        // Without a buffer, a full disk fails in the Write below, where the partial line can still
        // be cut off, and not on disposal.
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        if (file.Length + line.Length > maxBytes) KeepNewerHalf(file);

        long whole = file.Seek(0, SeekOrigin.End);
        try
        {
            file.Write(line);
        }
        catch (IOException)
        {
            // A line cut short by a full disk would run into the next one.
            file.SetLength(whole);
            throw;
        }
    }

    private void KeepNewerHalf(FileStream file)
    {
        var tail = new byte[maxBytes / 2];
        // The file is at least this long here: it exceeds the limit less one line, and a line is
        // at most half the limit.
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        // The tail usually starts inside a line, so everything up to its first line end goes. If
        // there is none, IndexOf gives -1 and the whole tail stays.
        file.Write(tail.AsSpan(Array.IndexOf(tail, LineEnd) + 1));
    }

    private static byte[] ToLine(JournalEntry entry)
    {
        using var line = new MemoryStream();
        // The writer must be disposed before the line end is added, because that flushes its text
        // into the stream.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("at", Time.LocalDate);
            json.WriteString("service", entry.Service);
            json.WriteString("call", entry.Call);
            json.WriteStartObject("values");
            foreach (var (name, value) in entry.Values)
            {
                json.WritePropertyName(name);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte(LineEnd);
        return line.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // Enums land here and are written by name, as are NaN and infinities, which JSON
            // numbers cannot express.
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }
}
