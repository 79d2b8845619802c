/*
 * Feeds single lines in the format of Linux's /proc maps to NativeHeap.CompilerCodeIn and checks
 * which of them yield a range.
 */
using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Only an executable mapping of the libLLVM file counts: its read-only and writable parts,
    /// another library, a folder with a similar name and a mapping without a path all give null.
    /// The length is end minus start, here 0x6700000.
    /// </summary>
    [Theory]
    [InlineData("7f3a10000000-7f3a16700000 r-xp 02c4f000 fe:01 1843322    /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", 0x6700000L)]
    [InlineData("7f3a16700000-7f3a16f00000 r--p 09340000 fe:01 1843322    /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", null)]
    [InlineData("7f3a16f00000-7f3a17000000 rw-p 09b40000 fe:01 1843322    /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", null)]
    [InlineData("7f3a20000000-7f3a21000000 r-xp 00000000 fe:01 1843400    /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", null)]
    [InlineData("7f3a21000000-7f3a22000000 r-xp 00000000 00:00 0          /tmp/notlibLLVM/libfoo.so", null)]
    [InlineData("7f3a22000000-7f3a23000000 rw-p 00000000 00:00 0 ", null)]
    public void Only_the_code_of_the_compiler_library_is_let_go(string mapping, long? length)
    {
        Assert.Equal(length, NativeHeap.CompilerCodeIn(mapping)?.Length);
        if (length is not null) Assert.Equal(0x7f3a10000000, NativeHeap.CompilerCodeIn(mapping)?.Start);
    }
}
