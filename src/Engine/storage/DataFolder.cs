using System.Globalization;
using System.Text;

namespace Ostrune.Engine;

/// <summary>The folder that outlives a run. Files are read and written whole, and a failing disk never stops the game.</summary>
public sealed class DataFolder(string path)
{
    private const string PendingSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    /// <summary>The folder of the current run.</summary>
    public static DataFolder Current => PerRun<DataFolder>.Value ??=
        new DataFolder(Runtime.Current.Options.DataPath ?? throw new InvalidOperationException("This run has no data folder."));

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Where a file of this name lives: always directly inside the folder, whatever the name holds.</summary>
    public string PathOf(string name) => System.IO.Path.Combine(Path, Escape(name));

    /// <summary>The file's text, or null when there is none. A file that cannot be opened is kept aside.</summary>
    public string? Read(string name)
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

    /// <summary>Replaces the file in one step. On false the fault is logged and the earlier file is untouched.</summary>
    public bool Write(string name, string text)
    {
        string file = PathOf(name);
        string pending = file + PendingSuffix;
        try
        {
            Directory.CreateDirectory(Path);
            using (var stream = new FileStream(pending, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(pending, file, overwrite: true);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"[DataFolder.Write] Could not write {name}: {fault.Message}");
            Discard(pending);
            return false;
        }
    }

    /// <summary>Moves a damaged file out of the way, so that fresh data does not erase what might still be rescued.</summary>
    public void KeepAside(string name)
    {
        string file = PathOf(name);
        string aside = file + DamagedSuffix;
        for (int number = 2; File.Exists(aside); number++)
        {
            aside = string.Create(CultureInfo.InvariantCulture, $"{file}{DamagedSuffix}{number}");
        }

        try
        {
            // A rename rather than a copy: it needs no room on the disk.
            File.Move(file, aside);
            Log.Warning($"[DataFolder.KeepAside] {name} could not be read and was kept as {aside}");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"[DataFolder.KeepAside] Could not keep {name} aside: {fault.Message}");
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
            // The next write replaces it.
        }
    }

    /// <summary>Spells out separators, a leading dot and anything else unusual as %XXXX, so that two names never collide.</summary>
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

        return escaped.ToString();
    }
}
