/*
 * Answers HTTP requests from an in-memory dictionary, so that a client can be tested over real
 * sockets. The constructor starts Serve in the background, which takes requests in turn while
 * tests fill or read Values from their own thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellumar.Tests;

/// <summary>A real HTTP server on the loopback address that keeps raw JSON by path. A value of "hang" or "500" misbehaves so.</summary>
sealed class LoopbackDatabase : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackDatabase()
    {
        // HttpListener needs a definite port, so a socket bound to port 0 has the system pick a
        // free one and then gives it up.
        using var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        var root = $"http://{free.LocalEndpoint}/";
        free.Stop();
        Url = root + "{path}?auth=secret";
        listener.Prefixes.Add(root);
        listener.Start();
        Task.Run(Serve);
    }

    public string Url { get; }
    public ConcurrentDictionary<string, string> Values { get; } = [];

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var path = context.Request.Url!.AbsolutePath[1..];
            if (context.Request.HttpMethod == "PUT") Values[path] = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            // A PUT is answered from what it has just stored, and an unknown path gets the JSON
            // text null.
            var value = Values.GetValueOrDefault(path, "null");
            // The response stays open, so this client waits while the loop serves others.
            if (value == "hang") continue;
            context.Response.StatusCode = value == "500" ? 500 : 200;
            context.Response.Close(Encoding.UTF8.GetBytes(value), willBlock: false);
        }
    }
}
