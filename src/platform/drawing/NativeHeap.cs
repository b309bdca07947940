namespace Pellumar.Platform;

/// <summary>The C library's allocator, from which the pixels of pictures come.</summary>
static class NativeHeap
{
    const int MappingThreshold = -3, LargeBlock = 1 << 20;

    static readonly Lazy<Trim?> Trimming = new(() => CLibrary.Export<Trim>("malloc_trim"));

    /// <summary>
    /// Has large blocks handed back to the system as soon as they are freed. Left to itself, glibc comes to keep them for every
    /// thread that ever drew a large picture, which adds up to hundreds of megabytes.
    /// </summary>
    public static void ReturnLargeBlocks() => CLibrary.Export<SetOption>("mallopt")?.Invoke(MappingThreshold, LargeBlock);

    /// <summary>
    /// Hands back what the small blocks freed since leave unused in each thread's arena. Reading and drawing the pictures of a
    /// scene leaves some tens of megabytes there.
    /// </summary>
    public static void ReturnFreedPages() => Trimming.Value?.Invoke(0);

    delegate int SetOption(int option, int value);

    delegate int Trim(nuint keep);
}
