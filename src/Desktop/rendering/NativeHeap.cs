using System.Runtime.InteropServices;

namespace Ostrune.Desktop;

/// <summary>The C library's heap, which the graphics driver works in.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int KeptBytes = 32 << 20;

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

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
