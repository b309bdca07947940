using System.Text;
using System.Text.Json;

namespace Pellumar.Platform;

/// <summary>
/// The database behind an HTTP address: GET reads raw JSON, PUT writes it. Nothing here logs, for the address may carry a key.
/// </summary>
sealed class HttpDatabase(string address, Action<Action> post) : IDatabase
{
    const int LargestAnswer = 64 * 1024;

    readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(4), MaxResponseContentBufferSize = LargestAnswer };

    public void Read(string path, Action<DatabaseReading> done) => Task.Run(async () =>
    {
        var reading = await Get(path);
        post(() => done(reading));
    });

    // Nobody hears of a write's result, so a failed one is left in its task.
    public void Write(string path, int value) => Task.Run(async () =>
    {
        using var content = new StringContent($"{value}", Encoding.UTF8, "application/json");
        using var answer = await client.PutAsync(AddressOf(path), content);
    });

    public void Dispose() => client.Dispose();

    async Task<DatabaseReading> Get(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(await client.GetStringAsync(AddressOf(path)));
            var value = document.RootElement;
            return new DatabaseReading(true, value.ValueKind == JsonValueKind.Null ? null : value.GetRawText());
        }
        catch (Exception)
        {
            // Refused, timed out, not a success, too long or not JSON: to the game they are all the same failure.
            return new DatabaseReading(false, null);
        }
    }

    string AddressOf(string path) => address.Replace("{path}", Uri.EscapeDataString(path));
}
