using System.Runtime.InteropServices;

namespace Pellumar.Platform;

/// <summary>The system's C library, whose functions are looked up only where there is one.</summary>
static class CLibrary
{
    /// <summary>A function of the library, or null where the library or the function is missing.</summary>
    public static T? Export<T>(string name) where T : Delegate =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}
