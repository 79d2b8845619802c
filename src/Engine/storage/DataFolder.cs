using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrune.Engine;

/// <summary>
/// The folder that outlives a run. Files are read and written whole, and a failing disk never stops the game.
/// Writes made together (<see cref="Together"/>) land together: whenever the process dies, after its next start either
/// all of them have happened or none has.
/// </summary>
public sealed partial class DataFolder
{
    /// <summary>Holds the new text of every file of a group of writes until all of them are in place.</summary>
    public const string JournalName = "saves.journal";

    // Escaped names never hold a tilde, so a name with one is a temporary file and nothing else.
    private const string PendingMark = "~";
    private const string PendingSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";
    private const int MostDamagedCopies = 1000;

    // What has not reached the disk yet: the newest text of each file whose write failed, or that waits for its group.
    private readonly OrderedDictionary<string, string> _unsaved = [];

    // Damaged files that could not be moved aside: they stay as they are, and nothing writes over them.
    private readonly HashSet<string> _held = [];

    private OrderedDictionary<string, string>? _group;
    private bool _cannotFlushFolders;
    private int _groupDepth;

    public DataFolder(string path) => Path = System.IO.Path.GetFullPath(path);

    /// <summary>The folder of the current run, made whole again on first use after a run that was cut short.</summary>
    public static DataFolder Current
    {
        get
        {
            Keeper keeper = Runtime.Current.Get<Keeper>();
            if (keeper.Folder is null)
            {
                keeper.Folder = new DataFolder(
                    Runtime.Current.Options.DataPath ?? throw new InvalidOperationException("This run has no data folder."));
                keeper.Folder.Recover();
            }

            return keeper.Folder;
        }
    }

    public string Path { get; }

    /// <summary>Makes the part of a temporary file's name that tells it from any other.</summary>
    internal Func<string> PendingTag { get; set; } = System.IO.Path.GetRandomFileName;

    /// <summary>Where a file of this name lives: always directly inside the folder, whatever the name holds.</summary>
    public string PathOf(string name) => System.IO.Path.Combine(Path, Escape(name));

    /// <summary>The file's text, or null when there is none. A file that cannot be opened is kept aside.</summary>
    public string? Read(string name)
    {
        // What this run wrote is the truth, even when the disk has not taken it yet.
        if (_group?.TryGetValue(name, out string? grouped) == true) return grouped;
        return _unsaved.TryGetValue(name, out string? unsaved) ? unsaved : ReadFile(name);
    }

    /// <summary>
    /// Replaces the file in one step, or within the group of writes being made. False when it has not reached the disk: the
    /// fault is logged, the earlier file is untouched, and the next write, or the end of the run, tries again.
    /// </summary>
    public bool Write(string name, string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_held.Contains(name)) return false;

        if (_group is not null)
        {
            _group[name] = text;
            return true;
        }

        _unsaved[name] = text;
        return Commit();
    }

    /// <summary>
    /// Gathers the writes made until the scope is disposed and puts them on the disk as one. Scopes may nest; the outermost
    /// one writes.
    /// </summary>
    public IDisposable Together()
    {
        _group ??= [];
        _groupDepth++;
        return new GroupScope(this);
    }

    /// <summary>Tries once more to write what earlier writes could not.</summary>
    public bool Flush() => _unsaved.Count == 0 || Commit();

    /// <summary>
    /// Moves a damaged file out of the way, so that fresh data does not erase what might still be rescued. When it cannot
    /// be moved, it is left in place and never written over in this run.
    /// </summary>
    public bool KeepAside(string name)
    {
        string file = PathOf(name);
        _unsaved.Remove(name);
        if (!IsTaken(file)) return true;

        try
        {
            string aside = FreeDamagedName(file);
            // A rename rather than a copy: it needs no room on the disk.
            File.Move(file, aside, overwrite: false);
            Log.Error($"[DataFolder.KeepAside] {name} could not be read and was kept as {System.IO.Path.GetFileName(aside)}");
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _held.Add(name);
            Log.Error(
                $"[DataFolder.KeepAside] {name} could not be read, nor kept aside, so it is left as it is: {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// Finishes what a run that was cut short began: its temporary files go, and a group of writes is completed.
    /// </summary>
    internal void Recover()
    {
        if (!Directory.Exists(Path)) return;

        try
        {
            // Earlier versions wrote to a fixed name, with the same ending.
            foreach (string pending in Directory.EnumerateFiles(Path, $"*{PendingSuffix}"))
            {
                File.Delete(pending);
            }
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"[DataFolder.Recover] Could not clear the temporary files: {fault.Message}");
        }

        string? journal = ReadFile(JournalName);
        if (journal is null) return;

        if (ParseJournal(journal) is not { } files)
        {
            KeepAside(JournalName);
            return;
        }

        // Until the group is on the disk, reads are answered from the journal, so this run sees all of it too.
        foreach ((string name, string text) in files) _unsaved[name] = text;
        if (Commit() && File.Exists(PathOf(JournalName))) DeleteFile(JournalName);
    }

    /// <summary>Puts every unsaved file on the disk; when there is more than one, the journal first names them all.</summary>
    private bool Commit()
    {
        bool isGroup = _unsaved.Count > 1;
        if (isGroup && !WriteFile(JournalName, JournalOf(_unsaved), string.Join(", ", _unsaved.Keys))) return false;

        bool wroteAll = true;
        foreach ((string name, string text) in _unsaved)
        {
            wroteAll &= WriteFile(name, text);
        }

        // Until every file is in place, the journal stays: the next write, or the next start, finishes the group.
        if (!wroteAll) return false;
        if (isGroup && !DeleteFile(JournalName)) return false;

        _unsaved.Clear();
        return true;
    }

    private void EndGroup()
    {
        if (--_groupDepth > 0 || _group is null) return;

        OrderedDictionary<string, string> group = _group;
        _group = null;
        foreach ((string name, string text) in group) _unsaved[name] = text;
        if (group.Count > 0) Commit();
    }

    private string? ReadFile(string name)
    {
        string file = PathOf(name);
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            KeepAside(name);
            return null;
        }
    }

    /// <summary>
    /// Writes a new file under a fresh name, which is never one that is already there, nor followed when it is a link, and
    /// renames it over the old one. Then the folder itself is flushed, so that the rename outlives a power cut.
    /// </summary>
    /// <param name="shownAs">What the log names when the write fails, if not the file.</param>
    private bool WriteFile(string name, string text, string? shownAs = null)
    {
        string file = PathOf(name);
        string pending = string.Concat(file, PendingMark, PendingTag(), PendingSuffix);
        bool created = false;
        try
        {
            Directory.CreateDirectory(Path);
            using (var stream = new FileStream(pending, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(pending, file, overwrite: true);
            FlushFolder();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"[DataFolder.Write] Could not write {shownAs ?? name}: {fault.Message}");
            // Whatever else is at that name was not made here, and is left for the next start to clear.
            if (created) Discard(pending);
            return false;
        }
    }

    private bool DeleteFile(string name)
    {
        try
        {
            File.Delete(PathOf(name));
            FlushFolder();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"[DataFolder.Write] Could not remove {name}: {fault.Message}");
            return false;
        }
    }

    private string FreeDamagedName(string file)
    {
        for (int number = 1; number <= MostDamagedCopies; number++)
        {
            string aside = number == 1
                ? file + DamagedSuffix
                : string.Create(CultureInfo.InvariantCulture, $"{file}{DamagedSuffix}{number}");
            if (!IsTaken(aside)) return aside;
        }

        throw new IOException($"every name up to {DamagedSuffix}{MostDamagedCopies} is taken");
    }

    /// <summary>Whether anything at all is at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    private static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static string JournalOf(OrderedDictionary<string, string> files)
    {
        var list = new JsonArray();
        foreach ((string name, string text) in files)
        {
            list.Add(new JsonObject { ["name"] = name, ["text"] = text });
        }

        return new JsonObject { ["files"] = list }.ToJsonString();
    }

    private static List<(string Name, string Text)>? ParseJournal(string journal)
    {
        try
        {
            List<(string, string)> files = [];
            foreach (JsonNode? entry in JsonNode.Parse(journal)?["files"]?.AsArray() ?? throw new JsonException())
            {
                string name = entry?["name"]?.GetValue<string>() ?? throw new JsonException();
                string text = entry["text"]?.GetValue<string>() ?? throw new JsonException();
                if (name.Length == 0 || name == JournalName) throw new JsonException();
                files.Add((name, text));
            }

            return files;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The next start clears it.
        }
    }

    /// <summary>Where the system has no such call, a rename is as safe as the disk makes it.</summary>
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows() || _cannotFlushFolders) return;

        try
        {
            int handle = OpenFolder(Path, 0);
            if (handle < 0) return;

            SyncFolder(handle);
            CloseFolder(handle);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotFlushFolders = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int SyncFolder(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseFolder(int handle);

    /// <summary>
    /// Spells out separators, a leading dot and anything else unusual as %XXXX, so that two names never collide.
    /// </summary>
    private static string Escape(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);

        var escaped = new StringBuilder(name.Length);
        foreach (char letter in name)
        {
            bool isPlain = char.IsLetterOrDigit(letter) || letter is '=' or '+' or '-' or '_';
            if (isPlain || (letter == '.' && escaped.Length > 0))
            {
                escaped.Append(letter);
            }
            else
            {
                escaped.Append(CultureInfo.InvariantCulture, $"%{(int)letter:X4}");
            }
        }

        // The ending of temporary files, which each start clears away, is never the ending of a file kept.
        if (escaped.ToString().EndsWith(PendingSuffix, StringComparison.Ordinal))
        {
            escaped.Replace(".", "%002E", escaped.Length - PendingSuffix.Length, 1);
        }

        return escaped.ToString();
    }

    private sealed class GroupScope(DataFolder folder) : IDisposable
    {
        private bool _ended;

        public void Dispose()
        {
            if (_ended) return;

            _ended = true;
            folder.EndGroup();
        }
    }

    /// <summary>Holds the run's folder, and gives what is still unsaved one last try when the run ends.</summary>
    private sealed class Keeper : IDisposable
    {
        public DataFolder? Folder;

        public void Dispose() => Folder?.Flush();
    }
}
