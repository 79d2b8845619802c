using System.Globalization;
using System.Runtime.InteropServices;

namespace Ostrune.Desktop;

/// <summary>The C library's heap, which the graphics driver works in, and the driver's compiler.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int KeptBytes = 32 << 20;
    private const int DontNeed = 4;
    private const string CompilerLibrary = "libLLVM";

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself the heap may hand them back to the
    /// system each time and fault them in again, which costs a crowded frame a third more.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;

        setOption(TrimThreshold, KeptBytes);
        setOption(MappingThreshold, KeptBytes / 2);
    }

    /// <summary>Hands all free pages back to the system, also those between blocks that are in use.</summary>
    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    /// <summary>
    /// Lets go of the pages of the library in which the graphics driver compiles its drawing code. The driver compiles
    /// only when it first meets a kind of drawing, most of it while the logo shows, and then runs none of the tens of
    /// megabytes of compiler that stay in the game's memory. The system keeps them in its file cache, so a scene that
    /// does meet a new kind of drawing has them back at the cost of a page fault each.
    /// </summary>
    public static void ReturnCompilerCode()
    {
        const string Mappings = "/proc/self/maps";
        var advise = (delegate* unmanaged<nint, nuint, int, int>)Find("madvise");
        if (advise is null || !File.Exists(Mappings)) return;

        // Read afresh each time: an address kept from before could by now belong to something else.
        foreach (string line in File.ReadLines(Mappings))
        {
            if (CompilerCodeIn(line) is (long start, long length)) advise((nint)start, (nuint)length, DontNeed);
        }
    }

    /// <summary>
    /// The start and length of a mapping of the compiler's code, from a line of the system's list of a process's
    /// mappings. Only code is let go: the pages of any other mapping may hold what was written there, and would be lost.
    /// </summary>
    public static (long Start, long Length)? CompilerCodeIn(string mapping)
    {
        if (!mapping.Contains(CompilerLibrary, StringComparison.Ordinal)) return null;

        string[] fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        bool isCompilerCode = fields.Length == 6 && fields[1] == "r-xp"
            && Path.GetFileName(fields[5]).StartsWith(CompilerLibrary, StringComparison.Ordinal);
        string[] range = fields[0].Split('-');
        if (!isCompilerCode || range.Length != 2) return null;

        long start = long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (start, long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture) - start);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
