/*
 * Checks that the game's fields survive being written to and read from the preferences, and that
 * bad values do not get in. Save copies the fields into App.Preferences, Load copies them back,
 * and a restart closes the game and opens it again on the same data. An autosave about a second
 * after the start writes the full set of keys.
 */
using System.Text.Json.Nodes;
using static Pellumar.Core.GameManager_;
using static Pellumar.Tests.Core.ShellStory;

namespace Pellumar.Tests.Core;

public class SavedGameTests
{
    static JsonObject Stored(Playthrough game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!.AsObject();

    [Theory]
    [InlineData("ko", 0)]
    [InlineData("en", 1)]
    public void AFirstStartTakesTheSystemLanguageAndSavesEverythingAfterASecond(string system, int language)
    {
        using var game = Open(options: new() { Language = system });
        Assert.Equal(language, Language);
        game.Wait(0.8);
        Assert.Empty(App.Preferences.Keys);
        game.Wait(0.3);
        // The number of keys that a full save writes. Adding or removing a saved key changes it.
        Assert.Equal(185, App.Preferences.Keys.Count);
    }

    /// <summary>
    /// Works through the keys of a fresh save. The two points keys are left out because the debt
    /// they hold is paid off and so does not come back as stored.
    /// </summary>
    [Fact]
    public void EveryKeyComesBackInItsOwnField()
    {
        Dictionary<string, object> fresh;
        using (var first = Open())
        {
            Save();
            first.Restart();
            fresh = Stored(first).ToDictionary(each => each.Key, each => each.Value!.GetValueKind() == System.Text.Json.JsonValueKind.String
                ? (object)each.Value.GetValue<string>() : each.Value.GetValue<double>());
        }

        // With one key changed at a time, a key wired to another's field shows up as a second difference.
        foreach (var key in fresh.Keys.Except(["Heart_Bug_Point", "Heart_Point_Delivery"]))
        {
            // Always differs from the fresh value and keeps its type: "true" turns to "false",
            // other strings to "true", 1 to 0 and other numbers to 1.
            object changed = fresh[key] switch { "true" => "false", string => "true", 1.0 => 0.0, _ => 1.0 };
            var save = new Dictionary<string, object>(fresh) { [key] = changed };
            // The scene is empty so that nothing but Load and Save touches the fields.
            using var game = Playthrough.Fixture(() => new SceneObject(), options: new() { Save = save });
            Load();
            // Overwrites the stored values first, so a key that Save leaves out stays "stale" and
            // fails the comparison.
            foreach (var each in save.Keys) App.Preferences.Set(each, "stale");
            Save();
            Assert.All(save, each => Assert.Equal(
                each.Value is double number ? (float)number : each.Value,
                App.Preferences.GetText(each.Key) ?? (object?)App.Preferences.GetFloat(each.Key)));
        }
    }

    [Fact]
    public void DamagedOrMissingKeysKeepTheirDefaults()
    {
        // Language 7 falls back to 1, a number where a text belongs leaves Player3_Lock "true",
        // 3.5 gives the default volume 0.5, and -5 points become 0. The valid Cat_Touch and
        // Player2_Lock must still be taken.
        using var game = Open(options: Saved(("Language", 7), ("Player1_Lock", ""), ("Player2_Lock", "false"), ("Player3_Lock", 0),
            ("BGM_Count", 3.5), ("Vibration", "loud"), ("AM_Point", -5), ("Cat_Touch", 2)));
        Assert.Equal((1, 0.5f, 0.1f, 0, 2), (Language, BGM_Count, Vibrator, AM_Point, Cat_Touch));
        Assert.Equal(["true", "false", "true", "true"], [Player1_Lock, Player2_Lock, Player3_Lock, Player4_Lock]);
    }

    [Theory]
    [InlineData("Heart_Point_Delivery", 1)]
    [InlineData("Heart_Bug_Point", 2)]
    public void PointsOwedWhenTheGameStoppedArePaid(string key, int speed)
    {
        // The key decides the speed of payment, but either way 10 + 100 ends at 110 with nothing
        // owed.
        using var game = Open(options: Saved((key, 100), ("AM_Point", 10)));
        Assert.Equal(speed, Heart_Speed);
        game.Wait(2);
        Assert.Equal((110, 0, 0), (AM_Point, Heart_Point_Delivery, Heart_Bug_Point));
    }

    [Fact]
    public void QuittingSavesWhatTheAutosaveHasNotYet()
    {
        using var game = new Playthrough();
        game.Click("Korean");
        Assert.Empty(App.Preferences.Keys);
        // No key has been stored yet, so the chosen language can only survive if quitting saves.
        game.Restart();
        Assert.Equal(0, Language);
    }
}
