using System.Collections;
using System.Runtime.InteropServices;

namespace Pellumar.Desktop;

/// <summary>
/// Has the C library ask for huge pages for its large blocks, from which the renderer takes a texture's storage. In fresh
/// pages of the usual size, taking in the texture of a zoomed picture costs the frame about a millisecond a megabyte, most of
/// it the kernel's faults on the pages; in huge pages a quarter of that. The allocator reads the setting only as the process
/// starts, so the process starts itself once more with it, in place: the same process, the same arguments.
/// </summary>
public static partial class HugePages
{
    const string Variable = "GLIBC_TUNABLES", Tunable = "glibc.malloc.hugetlb";

    /// <summary>Returns only if the setting is already in force, or the process cannot be started again.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux()) return;
        var tunables = Environment.GetEnvironmentVariable(Variable);
        if (tunables?.Contains(Tunable) == true || Environment.ProcessPath is not { } program) return;

        string[] arguments;
        try { arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0'); }
        catch (IOException) { return; }
        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Where(entry => (string)entry.Key != Variable)
            .Select(entry => $"{entry.Key}={entry.Value}")
            .Append($"{Variable}={(string.IsNullOrEmpty(tunables) ? "" : tunables + ":")}{Tunable}=1");

        // Only comes back if it failed, and then the game goes on as it is.
        Execute(program, Strings(arguments), Strings(environment));
    }

    /// <summary>A null-ended array of C strings, never freed: it is either handed to the new image or left as a failed attempt's.</summary>
    static nint[] Strings(IEnumerable<string> texts) => [.. texts.Select(Marshal.StringToCoTaskMemUTF8), 0];

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, nint[] arguments, nint[] environment);
}
