using System.Runtime.InteropServices;

namespace Pellumar.Platform;

/// <summary>The C library's allocator, from which the pixels of pictures come.</summary>
static class NativeHeap
{
    const int MappingThreshold = -3, LargeBlock = 1 << 20;

    /// <summary>
    /// Has large blocks handed back to the system as soon as they are freed. Left to itself, glibc comes to keep them for every
    /// thread that ever drew a large picture, which adds up to hundreds of megabytes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var function))
            Marshal.GetDelegateForFunctionPointer<SetOption>(function)(MappingThreshold, LargeBlock);
    }

    delegate int SetOption(int option, int value);
}
