/*
 * Checks the game's dealings with the world outside it: the database over HTTP and in a file,
 * links handed to the system, and videos. HTTP tests talk to a loopback server, while links and
 * videos go through a Playthrough whose device and video spot the test can inspect or control.
 */
using System.Collections.Concurrent;

namespace Pellumar.Tests.Layer;

public class ServiceTests
{
    /// <summary>
    /// The database hands its callback to posted, and this method takes it out and runs it, so
    /// reading is set on the test's own thread. No callback within five seconds fails the test.
    /// </summary>
    static DatabaseReading Read(string url, string path)
    {
        using var posted = new BlockingCollection<Action>();
        using var database = new HttpDatabase(url, posted.Add);
        DatabaseReading reading = default;
        database.Read(path, result => reading = result);
        Assert.True(posted.TryTake(out var deliver, TimeSpan.FromSeconds(5)));
        deliver();
        return reading;
    }

    /// <summary>
    /// The answer null counts as a success without a value, which keeps it apart from a failed
    /// read.
    /// </summary>
    [Theory]
    [InlineData(" \"1.0\"\n", true, "\"1.0\"")]
    [InlineData("null", true, null)]
    [InlineData("<html>", false, null)]
    [InlineData("500", false, null)]
    [InlineData("hang", false, null)]
    [InlineData("oversized", false, null)]
    public void EveryHttpReadEndsInTimeAndInSilence(string answer, bool succeeds, string? json)
    {
        using var scratch = new Scratch();
        using var server = new LoopbackDatabase();
        server.Values["Version"] = answer == "oversized" ? $"\"{new string('x', 1 << 20)}\"" : answer;
        Assert.Equal(new DatabaseReading(succeeds, json), Read(server.Url, "Version"));
        Assert.Empty(scratch.Errors);
    }

    [Fact]
    public void AnHttpWriteArrivesAndARefusedReadFails()
    {
        using var server = new LoopbackDatabase();
        using var database = new HttpDatabase(server.Url, _ => { });
        database.Write("Count", 7);
        // Write gives nothing to wait for, so the server is polled.
        Assert.True(SpinWait.SpinUntil(() => server.Values.GetValueOrDefault("Count") == "7", TimeSpan.FromSeconds(5)));
        // The using disposes the server a second time, so its Dispose has to allow that.
        server.Dispose();
        Assert.False(Read(server.Url, "Count").Succeeded);
    }

    [Fact]
    public void TheEmbeddedDatabaseKeepsItsCountersButNotAnOldVersion()
    {
        using var scratch = new Scratch();
        // The first database is closed before the second opens the same file. Count survives from
        // it, while Version follows the second constructor's argument.
        using (var old = new EmbeddedDatabase(scratch.PathOf("db.json"), "1.0", call => call())) old.Write("Count", 3);
        using var updated = new EmbeddedDatabase(scratch.PathOf("db.json"), "2.0", call => call());
        List<string?> read = [];
        foreach (var path in new[] { "Version", "Access_true", "Count", "Other" }) updated.Read(path, reading => read.Add(reading.Json));
        Assert.Equal(["\"2.0\"", "1", "3", null], read);
    }

    [Fact]
    public void OnlyHttpsAndMailLinksReachTheSystem()
    {
        using var scratch = new Scratch();
        using var game = Probe.Play(() => new SceneObject());
        foreach (var link in new[] { "http://a.example", "file:///etc/passwd", "/bin/sh", "-x", "https://a.example/" }) App.OpenLink(link);
        // Left unescaped, the ampersand would end the subject and start another parameter.
        new ShareRequest("", "A&B", "x y").Mail();
        Assert.Equal(["https://a.example/", "mailto:?subject=A%26B&body=x%20y"], game.Device.Links.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void AVideoPausesTheGameAndReportsOnce()
    {
        Action<VideoResult>? end = null;
        SceneObject Spot(Action<VideoResult> over)
        {
            // Keeps the callback so that the test decides when the video ends, and how often.
            end = over;
            return new SceneObject();
        }
        using var game = Probe.Play(() => new SceneObject { new Probe() }, definition => definition with { VideoSpot = Spot });
        var (probe, results) = (game.The<Probe>(), new List<VideoResult>());
        App.Video.Show("rewardedVideo", results.Add);
        App.Video.Initialise("house", testMode: false);
        App.Video.Show("rewardedVideo", results.Add);
        game.Step(10);
        // The single frame is the one run by Play; ten steps under the video add none.
        Assert.Equal((1, false), (probe.Count("frame"), App.Video.IsReady("rewardedVideo")));

        end!(VideoResult.Skipped);
        end(VideoResult.Finished);
        game.Step(2);
        // The early Show failed because nothing was initialised, and the second end of the same
        // video is not reported.
        Assert.Equal([VideoResult.Failed, VideoResult.Skipped], results);
        Assert.Equal(3, probe.Count("frame"));
    }
}
