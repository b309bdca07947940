/*
 * Touches the things in the dream and checks the line, hearts and sounds each one gives. Tests go
 * through Tap or HeartsFrom, which close the message after each touch, because a touch during a
 * message is lost; the test of that rule calls Touch directly.
 */
using Pellumar.Tests.Core;

namespace Pellumar.Tests.StoryA;

public sealed class TapTests : IDisposable
{
    readonly Playthrough game = DreamShortCuts.Flying();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllTheKindsOfThingStandInTheDreamAndEachHasItsOwnLine()
    {
        // The kinds are listed before the first tap, because tapping runs the game and may change
        // the collection being walked.
        var lines = game.All<Touch_Text>().DistinctBy(thing => thing.Type).ToList().Select(thing => Tap(thing.Type)).ToList();
        Assert.Equal(21, lines.Distinct().Count());
        Assert.DoesNotContain("Null", lines);
    }

    [Fact]
    public void ATapWhileAMessageShowsIsLost()
    {
        game.Touch(Thing("Snack"));
        // Cleared so that only a vibration from the lost tap could show.
        game.Device.Vibrations.Clear();
        game.Touch(Thing("Cat"));
        Assert.Equal(0, GameManager_.Cat_Touch);
        Assert.Empty(game.Device.Vibrations);
    }

    [Fact]
    public void TheDogBarksEveryTimeButGivesOnlyOnce()
    {
        Assert.Equal([1, 0], [HeartsFrom("Dog"), HeartsFrom("Dog")]);
        Assert.Equal((2, 1), (game.Heard("effects/dog"), Dream.Remembered(Language_Set.Player2_dog_Snack)));
    }

    [Fact]
    public void TheFourthStrokeOfTheCatBringsOnHerAllergy()
    {
        // The first stroke gives a heart and the fourth gives two; the fifth gives none but is
        // still counted.
        Assert.Equal([1, 0, 0, 2, 0], [.. Enumerable.Range(0, 5).Select(_ => HeartsFrom("Cat"))]);
        Assert.Equal((5, 1), (GameManager_.Cat_Touch, Dream.Remembered(Language_Set.Player2_Cat_Allergy)));
        Assert.Equal("false", GameManager_.Cat_Nang);
        // Cat_Nang changes only once she has moved away from the cat.
        game.Jump(Thing("Cat").Position + (-4, 3));
        Assert.Equal("true", GameManager_.Cat_Nang);
    }

    [Fact]
    public void TheSnowmanRewardsHerOnceSheHasBroughtTheMuffler()
    {
        // The snowman gives nothing before the muffler is taken, then three hearts once. The
        // second touch on the muffler plays no further cloth sound.
        Assert.Equal([0, 0, 0, 3, 0], [.. new[] { "SnowMan", "Muffler", "Muffler", "SnowMan", "SnowMan" }.Select(HeartsFrom)]);
        Assert.Equal((1, 1), (game.Heard("effects/cloth"), Dream.Remembered(Language_Set.Player2_Careful_cold)));
        Assert.Null(Thing("Muffler").Parent!.Get<Sprite>().Picture);
        Assert.Equal("snowman_wrapped", Thing("SnowMan").Parent!.Get<Sprite>().Picture!.ShortName);
    }

    SceneObject Thing(string type) => game.The<Touch_Text>(thing => thing.Type == type).Owner;

    string Tap(string type)
    {
        game.Touch(Thing(type));
        var line = Achi_Ui.Text_Popup;
        // Ends the message, after its line has been read, so that the next tap is not lost.
        game.The<Achi_Ui>().Re_setting();
        game.Wait(0.2);
        return line;
    }

    int HeartsFrom(string type)
    {
        // Compares the hearts in the scene before and after the tap, so hearts already lying there
        // don't count.
        var before = game.All<In_Game_Heart>().Count();
        Tap(type);
        return game.All<In_Game_Heart>().Count() - before;
    }
}
