using static Pellumar.Tests.EndingWatch;

namespace Pellumar.Tests.StoryB;

/// <summary>
/// For the player the village's ending begins as the clock and the bars go. A sheet left open then closes where it stands,
/// no pop-up moves from that moment on, and none shows over the walk, the portrait, the roof, the rise or the ceremony.
/// </summary>
public class EndingBeginsTests
{
    /// <summary>
    /// Plays on into the reward ceremony, with <paramref name="meanwhile"/> done as the player would, from a moment when the
    /// sheet shows and the clock is still there, and fails if the sheet closed before the clock went, is still there a moment
    /// after, shows again, or if any pop-up that shows moves once the clock has gone or still shows when the ending moves
    /// her or the camera, <paramref name="stillSeconds"/> later.
    /// </summary>
    static void WatchTheEndingBegin(Playthrough game, float stillSeconds, double timeoutSeconds, Action? meanwhile = null)
    {
        var clock = game.Find("Clock");
        var places = game.All<PopUpPlace>().ToList();
        Dictionary<PopUpPlace, Vec2>? still = null;
        IEnumerable<string> PopUpsThatMove(double since)
        {
            if (game.SceneName != "Player_B") yield break;
            still ??= places.ToDictionary(each => each, each => each.Owner.Position);
            foreach (var (place, at) in still.Where(each => each.Key.Showing))
            {
                var popUp = place.Owner;
                if (popUp.Position.DistanceTo(at) > 0.5f)
                    yield return $"\"{popUp.Name}\" moves while it shows, {since:0.0} s after the clock went, by {popUp.Position - at}";
                if (since >= stillSeconds) yield return $"\"{popUp.Name}\" shows {since:0.0} s after the clock went";
            }
        }
        new EndingWatch(game, "The sheet", () => SheetShows(game), () => !clock.IsActiveInScene, PopUpsThatMove)
            .ThroughTheCeremony(timeoutSeconds, meanwhile);
        Assert.Equal("Null", Achi_Ui.Text_Popup);
    }

    [Fact]
    public void TheSheetLeftOpenAsTheBlueVaseTakesThePowderClosesWhereItIs()
    {
        using var game = StoryBShortcut.InTheVillage();
        var villager = new Villager(game);
        GameManager_.Artifacts_Comb = GameManager_.Artifacts_Ring = GameManager_.Artifacts_Surgery = true;
        (Player2_Inventory_Manager.Inventory[0], Player2_Inventory_Manager.Inventory[1], Player2_Inventory_Manager.Inventory[2]) =
            ("Key", "Flower_mass", "Flower_mass_B");

        villager.Tap("Secret_Room");
        game.Until("the locked room to open", () => GameManager_.Secret_Room_Ready);
        villager.Tap("Secret_Flower_R");
        var vase = villager.Thing("Secret_Flower_B");
        villager.Approach(vase);
        game.ClickWorld(vase.spriterender.Bounds.Centre);
        game.Until("the sheet", () => SheetShows(game), 2);
        game.ExpectEqual(Language_Set.Object_Pick_Cosmos.Localised(), game.The<Achi_Ui>().TM.Text, "the vase's sheet");

        WatchTheEndingBegin(game, stillSeconds: 6, 120, meanwhile: () =>
        {
            if (game.CanClick("Ending panel")) game.Click("Ending panel");
        });
        Assert.Equal("All", GameManager_.Player2_Game_Clear);
    }

    [Fact]
    public void TheSheetLeftOpenIntoTheLastNightClosesWhereItIs()
    {
        using var game = StoryBShortcut.InTheVillage();
        var villager = new Villager(game);
        (Player2_Time_Manager.Remain_Days, Player2_Time_Manager.Hour) = (1, Player2_Time_Manager.LastHour - 1);
        var well = villager.Thing("Well");
        villager.Approach(well);
        game.ClickWorld(well.TapArea.Centre);
        game.Until("the sheet", () => SheetShows(game), 2);

        WatchTheEndingBegin(game, stillSeconds: 5, 120);
        Assert.Equal("true", GameManager_.Player2_Fail);
    }
}
