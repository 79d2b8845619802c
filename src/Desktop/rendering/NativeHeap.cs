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
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MappingThreshold, KeptBytes / 2);
    }
}
