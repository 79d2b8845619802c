using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>
/// The few calls of ICU's C library that line breaking needs. Windows and Linux builds carry ICU's libraries in the
/// game's folder; macOS has them in the system, and a build without its own copy takes the system's too.
/// </summary>
internal static unsafe class Icu
{
    private const int LineIterator = 2;
    private const int Done = -1;
    private const int LineBreakProperty = 0x1008;

    /// <summary>The major versions looked for among the system's libraries, newest first.</summary>
    private const int NewestVersion = 90, OldestVersion = 50;

    private static readonly Lazy<Library?> Loaded = new(Load);

    public static bool IsAvailable => Loaded.Value is not null;

    /// <summary>Where the library came from, for the log.</summary>
    public static string Source => Loaded.Value?.Path ?? "none";

    /// <summary>
    /// Marks in <paramref name="breaks"/> each index before which a line may start. The text must not be empty.
    /// </summary>
    /// <returns>False when the library is missing or refuses the text.</returns>
    public static bool FindLineBreaks(ReadOnlySpan<char> text, string locale, Span<bool> breaks)
    {
        if (Loaded.Value is not { } icu || text.Length == 0) return false;

        nint localeName = Marshal.StringToCoTaskMemUTF8(locale);
        try
        {
            int status = 0;
            fixed (char* characters = text)
            {
                nint iterator = icu.Open(LineIterator, localeName, characters, text.Length, &status);
                if (status > 0 || iterator == 0) return false;

                try
                {
                    breaks.Clear();
                    for (int at = icu.Next(iterator); at != Done && at < text.Length; at = icu.Next(iterator)) breaks[at] = true;
                }
                finally
                {
                    icu.Close(iterator);
                }
            }

            return true;
        }
        finally
        {
            Marshal.FreeCoTaskMem(localeName);
        }
    }

    /// <summary>The line breaking class of a character, or -1 without the library.</summary>
    public static int LineBreakClass(int codePoint) =>
        Loaded.Value is { } icu ? icu.IntProperty(codePoint, LineBreakProperty) : -1;

    private static Library? Load()
    {
        foreach ((string path, string? data) in Candidates())
        {
            if (data is not null && !NativeLibrary.TryLoad(data, out _)) continue;
            if (!NativeLibrary.TryLoad(path, out nint handle)) continue;
            if (Library.TryBind(handle, path) is { } library) return library;
        }

        return null;
    }

    /// <summary>ICU's common library, and its data library where that must be loaded first to be found.</summary>
    private static IEnumerable<(string Path, string? Data)> Candidates()
    {
        foreach (string folder in NativeFolders())
        {
            if (OperatingSystem.IsWindows())
            {
                foreach (string name in Directory.EnumerateFiles(folder, "icuuc*.dll"))
                {
                    string version = Path.GetFileNameWithoutExtension(name)["icuuc".Length..];
                    yield return (name, Path.Combine(folder, $"icudt{version}.dll"));
                }
            }
            else if (OperatingSystem.IsLinux())
            {
                foreach (string name in Directory.EnumerateFiles(folder, "libicuuc.so.*"))
                {
                    string version = Path.GetFileName(name)["libicuuc.so.".Length..];
                    yield return (name, Path.Combine(folder, $"libicudata.so.{version}"));
                }
            }
        }

        if (OperatingSystem.IsWindows()) yield return ("icu.dll", null);
        if (OperatingSystem.IsMacOS()) yield return ("/usr/lib/libicucore.dylib", null);
        if (!OperatingSystem.IsLinux()) yield break;

        for (int version = NewestVersion; version >= OldestVersion; version--) yield return ($"libicuuc.so.{version}", null);
    }

    /// <summary>The game's own folder and the folders of the native libraries its packages brought.</summary>
    private static IEnumerable<string> NativeFolders()
    {
        var folders = new List<string> { AppContext.BaseDirectory };
        if (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") is string searched)
        {
            folders.AddRange(searched.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries));
        }

        string runtimes = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native");
        folders.Add(runtimes);
        return folders.Select(Path.GetFullPath).Distinct().Where(Directory.Exists);
    }

    private sealed class Library
    {
        private readonly delegate* unmanaged<int, nint, char*, int, int*, nint> _open;
        private readonly delegate* unmanaged<nint, int> _next;
        private readonly delegate* unmanaged<nint, void> _close;
        private readonly delegate* unmanaged<int, int, int> _intProperty;

        private Library(nint open, nint next, nint close, nint intProperty, string path)
        {
            _open = (delegate* unmanaged<int, nint, char*, int, int*, nint>)open;
            _next = (delegate* unmanaged<nint, int>)next;
            _close = (delegate* unmanaged<nint, void>)close;
            _intProperty = (delegate* unmanaged<int, int, int>)intProperty;
            Path = path;
        }

        public string Path { get; }

        /// <summary>Builds of ICU name their functions with or without their major version at the end.</summary>
        public static Library? TryBind(nint handle, string path)
        {
            foreach (string suffix in Suffixes(handle))
            {
                if (NativeLibrary.TryGetExport(handle, "ubrk_open" + suffix, out nint open)
                    && NativeLibrary.TryGetExport(handle, "ubrk_next" + suffix, out nint next)
                    && NativeLibrary.TryGetExport(handle, "ubrk_close" + suffix, out nint close)
                    && NativeLibrary.TryGetExport(handle, "u_getIntPropertyValue" + suffix, out nint property))
                {
                    return new Library(open, next, close, property, path);
                }
            }

            return null;
        }

        private static IEnumerable<string> Suffixes(nint handle)
        {
            yield return "";
            for (int version = NewestVersion; version >= OldestVersion; version--)
            {
                if (NativeLibrary.TryGetExport(handle, $"ubrk_open_{version}", out _)) yield return $"_{version}";
            }
        }

        public nint Open(int type, nint locale, char* text, int length, int* status) => _open(type, locale, text, length, status);

        public int Next(nint iterator) => _next(iterator);

        public void Close(nint iterator) => _close(iterator);

        public int IntProperty(int codePoint, int property) => _intProperty(codePoint, property);
    }
}
