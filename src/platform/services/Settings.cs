using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellumar.Platform;

/// <summary>How this installation is set up. None of it is needed to play.</summary>
public sealed class Settings
{
    public required string DataFolder { get; init; }

    /// <summary>An address with <c>{path}</c> in it; null for the embedded database. It may carry a key, so it is never logged.</summary>
    public string? DatabaseUrl { get; init; }
    public string StoreHost { get; init; } = "store.example";
    public string AdId { get; init; } = "house";
    public bool Developer { get; init; }

    /// <summary>Reads a JSON file whose keys are the names of the environment variables that override it.</summary>
    /// <exception cref="FormatException">Says in one line which setting is wrong, without its value.</exception>
    public static Settings Read(string file, Func<string, string?> environment)
    {
        var stored = ReadFile(file);
        string? Get(string name, Func<string, bool> isValid, string rule)
        {
            var value = environment(name) is { Length: > 0 } set ? set : stored[name]?.ToString();
            if (string.IsNullOrEmpty(value)) return null;
            var isPlain = stored[name] is not (JsonObject or JsonArray);
            return isPlain && isValid(value) ? value : throw new FormatException($"{name} must be {rule}.");
        }

        var folder = Get("PELLUMAR_DATA_DIR", value => !value.Contains('\0'), "the path of a folder") ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pellumar");
        var defaults = new Settings { DataFolder = Path.GetFullPath(folder) };
        return new Settings
        {
            DataFolder = defaults.DataFolder,
            DatabaseUrl = Get("PELLUMAR_DATABASE_URL", IsDatabaseUrl, "an https address with {path} in it (http only on this machine)"),
            StoreHost = Get("PELLUMAR_STORE_HOST", value => Uri.CheckHostName(value) == UriHostNameType.Dns, "a bare host name")
                ?? defaults.StoreHost,
            AdId = Get("PELLUMAR_AD_ID", _ => true, "a text") ?? defaults.AdId,
            Developer = Get("PELLUMAR_DEVELOPER", value => value is "0" or "1", "0 or 1") == "1",
        };
    }

    /// <summary>
    /// The address may carry a key, so it must be encrypted on its way: plain http is for a server on this machine alone.
    /// </summary>
    static bool IsDatabaseUrl(string value) => value.Contains("{path}")
        && Uri.TryCreate(value.Replace("{path}", "path"), UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && IsLoopback(address));

    static bool IsLoopback(Uri address) => address.HostNameType == UriHostNameType.Dns
        ? address.DnsSafeHost.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        : IPAddress.TryParse(address.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip);

    static JsonObject ReadFile(string file)
    {
        try
        {
            if (!File.Exists(file)) return [];
            return JsonFile.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"{file} cannot be read as a JSON object.");
        }
    }
}
