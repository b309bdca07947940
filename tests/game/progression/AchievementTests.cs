/*
 * Checks how achievements are earned, shown, paid and displayed on the shelves. The tests set the
 * static counters and flags of the game directly and let frames run, so that the game notices the
 * change, records the id through Type_Clear, raises the pop-up and pays points. Thresholds lists
 * the trigger of each id, and Recorded reads back which ids are stored. Waiting matters: a pop-up
 * has to run its course before the next is judged, and the points arrive later than the record.
 */
using static Pellumar.Core.GameManager_;

namespace Pellumar.Tests.Progression;

public class AchievementTests
{
    /// <summary>For each id in turn: the least value that earns it, and how to set the value. A flag is set at 1.</summary>
    static readonly (int Least, Action<int> Set)[] Thresholds =
    [
        (20, n => Balloon_Destroy = n), (40, n => Balloon_Destroy = n), (20, n => Bird_Destroy = n), (15, n => Click_Destroy = n),
        (1, n => Cat_Nang = Flag(n)), (1, n => Into_Dream = Flag(n)),
        (1, n => Player1_Lock_Animation = Flag(n)), (1, n => Player2_Lock_Animation = Flag(n)),
        (1, n => Player3_Lock_Animation = Flag(n)), (1, n => Player4_Lock_Animation = Flag(n)),
        (1, n => Stop_Achieve = Flag(n)), (5, n => Cat_Touch = n),
        (1, n => Player1_Clear = Flag(n)), (1, n => Player2_Clear = Flag(n)), (1, n => Player3_Clear = Flag(n)), (1, n => Player4_Clear = Flag(n)),
        (1, n => Ads_Count = n), (5, n => Ads_Count = n), (10, n => Ads_Count = n), (4, n => Breaking_Vase = n),
        (1, n => Muffler_Wear = n == 1), (5, n => Skip_Count = n), (1, n => Credit_End = Flag(n)), (1, n => Finding_Secret_Room = Flag(n)),
        (1, n => One_Day_Clear = Flag(n)), (1, n => Two_Day_Clear = Flag(n)),
        (5, n => Player2_Move_Manager.Empty_Oil_Timer = n), (100, n => Car_Status.Charged_quantity = n),
        (1, n => Achieve_Plus_Count = Flag(n)), (1, n => Player2_Fail = Flag(n)), (1, n => First_Top_Floor = Flag(n)),
        (1, n => Opera_Seeing = Flag(n)), (5, n => Clear_Count = n), (10, n => Clear_Count = n), (25, n => Clear_Count = n),
        (10, n => Player1_Card_Count = n), (10, n => Player2_Card_Count = n), (10, n => Player3_Card_Count = n), (10, n => Player4_Card_Count = n),
        (1, n => Tunnel_Back = n), (1, n => Ufo_Room_Find = n),
        (3, n => (Author_stamp_touch, Musician_stamp_touch, Movie_Director_stamp_touch) = (n >= 1, n >= 2, n >= 3)),
        (2, n => (Window_Move.Left_Window_value, Window_Move.Right_Window_value) = (1, n - 1)),
        (1, n => Player_Low_Point_Clear = n), (1, n => Player_Middle_Point_Clear = n), (1, n => Player_High_Point_Clear = n),
        (8, n => Player3_Drawer_Rattle = n), (8, n => Furniture_Change_Count = n), (1, n => zero_score = n),
        (1, n => Click_Moving_Day = n), (15, n => Zipper_Sound_Play_count = n), (1, n => Blue_Whale = n),
    ];

    /// <summary>
    /// The game keeps these flags as text. Values other than 1 give "false", so setting one less
    /// than the threshold clears the flag.
    /// </summary>
    static string Flag(int value) => value == 1 ? "true" : "false";

    static Playthrough Open(string scene = "Choose_Player")
    {
        var game = Playthrough.Fixture(() => new Shell { Music = null }.Around(), scene);
        // Nothing is earned while Network_Right is false, so a test that set a value before this
        // point would see no effect.
        game.Until("the online gate", () => Network_Right);
        game.Wait(0.2);
        return game;
    }

    /// <summary>
    /// The query is lazy and reads the records anew at each enumeration, so it reflects the moment
    /// of the assertion.
    /// </summary>
    static IEnumerable<int> Recorded() => Enumerable.Range(1, AchievementCount).Where(id => Type_Clear(id) == 1);

    [Fact]
    public void EachIsEarnedAtItsThresholdAndNotBefore()
    {
        using var game = Open();
        // The index counts from 0 and ids from 1. At index 3 the value one short of the threshold
        // must leave ids 1 to 3 recorded, and reaching it adds id 4.
        foreach (var (index, (least, set)) in Thresholds.Index())
        {
            set(least - 1);
            game.WaitOutAchievements();
            Assert.Equal(Enumerable.Range(1, index), Recorded());
            set(least);
            game.Step(2);
            // The pop-up is read after two steps, before it is waited out, because its text is
            // what identifies the id just earned.
            Assert.Equal(Language_Set.AchievementTitles[index][1], game.The<Achive_Pop_Up>().TM.Text);
            game.WaitOutAchievements();
        }
        game.WaitForPoints();
        // 52 achievements at 100 points each make 5200, so a second payment for any of them would
        // show here.
        Assert.Equal((52, 5200), (Recorded().Count(), AM_Point));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 150)]
    public void ThoseMetTogetherAreAllRecordedButShownAndPaidOnce(int perk, int paid)
    {
        // Two flags are met in the same frame. Skip_Count is set to 6, past the 5 listed for id
        // 22, and that id is expected to stay unrecorded.
        using var game = Open();
        (B_Frame_1, Player1_Lock_Animation, Player2_Lock_Animation, Skip_Count) = (perk, "true", "true", 6);
        game.Wait(1);
        Assert.True(Achive_Pop_Up.Achievement_popup_animation_progressing);
        // Of the two, the later id supplies the title and the player shown.
        Assert.Equal((Language_Set.Type8[1], "Player2"), (game.The<Achive_Pop_Up>().TM.Text, Player_Info));
        game.WaitForPoints();
        Assert.Equal([7, 8], Recorded());
        // One payment covers both ids: 100 points, or 150 with B_Frame_1 set.
        Assert.Equal((paid, 0, "true"), (AM_Point, Heart_Bug_Point, Center_Ui_Brain.New_Appear));
    }

    [Fact]
    public void NothingIsEarnedWhileTheOnlineGateIsShut()
    {
        // Open waits until the gate is open, so the test has to shut it again afterwards.
        // Ads_Count at 1 would otherwise earn id 17.
        using var game = Open();
        (Network_Right, Ads_Count) = (false, 1);
        game.Wait(1);
        Assert.Empty(Recorded());
    }

    [Theory]
    [InlineData("Choose_Player", 0)]
    [InlineData("Player_A", 2)]
    public void FireworksGoUpOnlyInAStory(string scene, int fireworks)
    {
        using var game = Open(scene);
        Ads_Count = 1;
        game.Wait(1);
        Assert.Equal(fireworks, game.Named("Firework").Count());
        game.WaitOutAchievements();
        Assert.Empty(game.Named("Firework"));
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("Choose_Player")]
    [InlineData("Achievement")]
    [InlineData("Diary")]
    [InlineData("Love_Tree")]
    [InlineData(null)]
    public void AnInterruptedOneIsPaidOnceInTheNextSceneOrAfterARestart(string? next)
    {
        using var game = Open("Player_D");
        Ads_Count = 1;
        // Long enough for the achievement to be earned, but the scene is left before its payment.
        // The 100 points must then arrive once, neither lost nor doubled.
        game.Wait(2);
        // The null case stands for closing and restarting the game, so the unpaid sum has to
        // survive in the save and not just in memory.
        if (next is null) game.Restart();
        else Scenes.Load(next);
        game.Step(2);
        game.WaitForPoints();
        Assert.Equal((100, false), (AM_Point, Achive_Pop_Up.Achievement_popup_animation_progressing));
    }

    [Fact]
    public void TheShelvesHoldEveryAchievementOnceAndGainAKeepsakeForEach()
    {
        using var game = Playthrough.OpenedAt("Achievement", new() { Save = new Dictionary<string, object> { ["New_Appear"] = "true" } });
        var rows = game.All<Achievement_Update>().ToList();
        // Both sides are sorted as text, so "Type10" comes before "Type2" in each. Comparing whole
        // sequences catches a missing row as well as a duplicated one.
        Assert.Equal(Enumerable.Range(1, 52).Select(id => $"Type{id}").Order(), rows.Select(row => row.Type).Order());
        Assert.Equal("false", Center_Ui_Brain.New_Appear);
        for (var id = 1; id <= 52; id++)
        {
            // Type_Clear returns a reference, so this writes the record itself. Earlier ids stay
            // set, which is why the counts below must equal the current id.
            Type_Clear(id) = 1;
            game.Step(3);
            Assert.Equal(id, game.All<Shelf_Script>().Sum(shelf => shelf.Keepsakes.Count(keepsake => keepsake.Active)));
            Assert.Equal(id, rows.Count(row => row.Text_In.Active && row.Text.Text != ""));
        }
        var tabs = game.The<List_Moving>();
        // The three tabs share out all the ids: 25, 16 and 11 add up to 52.
        Assert.Equal(("25/25", "16/16", "11/11"), (tabs.Slot1.Text, tabs.Slot2.Text, tabs.Slot3.Text));
    }

    [Fact]
    public void ATabOpensItsListAtTheTopAndPutsTheOtherAway()
    {
        using var game = new Playthrough();
        game.EnterShelves();
        var shelves = game.The<List_Moving>();
        game.BrowseShelf(1);
        game.BrowseShelf(2);
        Assert.False(game.CanClick("List 1"));
        game.Click("Tab 1");
        game.Wait(0.5);
        // A scroll value of 1 is the top of the list. List 1 was browsed before, so keeping its
        // old position would fail here.
        Assert.Equal(1, shelves.ScrollA.Value, 0.001f);
    }
}
