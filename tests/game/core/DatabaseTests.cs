/*
 * Runs the game against a loopback database and checks the version gate, the play counters and the
 * windows shown when the version is wrong or the server cannot be reached. Start seeds the
 * server's Values before it builds the playthrough, so the first request already meets them.
 * Values holds raw JSON text, so strings carry their own quotes and numbers do not. Await then
 * steps frames until a condition holds, and the tests read the outcome back from Values or the
 * game.
 */
using static Pellumar.Core.GameManager_;

namespace Pellumar.Tests.Core;

public sealed class DatabaseTests : IDisposable
{
    readonly LoopbackDatabase server = new();

    static string RightVersion => $"\"{PellumarGame.Definition.Version}\"";

    public void Dispose() => server.Dispose();

    Playthrough Start(string version, string access = "1")
    {
        (server.Values["Version"], server.Values["Access_true"]) = (version, access);
        return new Playthrough(new() { DatabaseUrl = server.Url });
    }

    /// <summary>The server answers in real time, so the frames must let some pass.</summary>
    static void Await(Playthrough game, string what, Func<bool> condition) => game.Until(what, condition, 25, () => Thread.Sleep(10));

    [Fact]
    public void TheRightVersionOpensTheGateAndEachThingIsCountedOnce()
    {
        (server.Values["Play_Count"], server.Values["Player2_Count"]) = ("41", "\"many\"");
        // Play_Count goes from 41 to 42. The value "many" is no number and must survive untouched,
        // while the missing Player4_Count and Watch_Ads start at 1.
        using var game = Start(RightVersion);
        Await(game, "the gate and the play count", () => Network_Right && server.Values["Play_Count"] == "42");
        game.EnterChooser();

        Database_Manager.Player2_Start_Switch = Database_Manager.Watch_Ads = true;
        Player_Info = "Player4";
        game.Release("Play_In");
        Await(game, "the counters", () => server.Values.ContainsKey("Player4_Count") && server.Values.ContainsKey("Watch_Ads"));
        Assert.Equal(["42", "\"many\"", "1", "1"],
            new[] { "Play_Count", "Player2_Count", "Player4_Count", "Watch_Ads" }.Select(path => server.Values[path]));
    }

    [Fact]
    public void AWrongVersionAsksForAnUpdateAndKeepsTheGateShut()
    {
        using var game = Start("\"0.0.1\"", access: "0");
        Await(game, "the version window", () => game.CanClick("Update"));
        game.Click("Update");
        Assert.Equal("https://store.example/store/apps/details?id=com.Ostrak.Pellumar", Assert.Single(game.Device.Links).ToString());
        Assert.Contains(game.All<Label>(), label => label.Text == "You need to update the game !");
        game.Release("Select_Menu");
        // With the gate shut, releasing the menu button starts no fade, does not quit and counts
        // no play.
        Assert.False(Pellumar.Core.Fade_Out.Fading || game.Stage.QuitRequested || server.Values.ContainsKey("Play_Count"));
    }

    [Fact]
    public void ADeadServerShowsTheNetworkWindowWhoseButtonQuits()
    {
        // Nothing is expected to listen on port 1, so the request fails instead of answering with
        // a version.
        using var game = new Playthrough(new() { DatabaseUrl = "http://127.0.0.1:1/{path}" });
        Await(game, "the version window", () => game.CanClick("Update"));
        game.Click("Update");
        Assert.Contains(game.All<Label>(), label => label.Text == "QUIT");
        Assert.True(game.Stage.QuitRequested);
        Assert.Empty(game.Device.Links);
    }
}
