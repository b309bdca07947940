/*
 * Checks what buttons do, given only their type names. Each test opens a scene, sets the statics
 * that matter, releases buttons by name and compares the statics, sounds or vibrations that
 * result. The state is set after Open, once the playthrough has begun.
 */
using static Pellumar.Progression.Choose_Diary_Player;
using static Pellumar.StoryC.Player3_Ui_Manager;
using static Pellumar.Tests.Core.ShellStory;

namespace Pellumar.Tests.Core;

public class ButtonTests
{
    static void ReleaseAll(Playthrough game, string type, int times)
    {
        for (var i = 0; i < times; i++) game.Release(type);
    }

    /// <summary>
    /// Destination_Info holds the word Null, not a null reference, while no scene change is asked
    /// for. Diary and Title must leave it so, and Love_Tree must get through.
    /// </summary>
    [Theory]
    [InlineData("Diary", "Null")]
    [InlineData("Title", "Null")]
    [InlineData("Love_Tree", "Love_Tree")]
    public void OnlyTheGalleryButtonActsDuringAnAchievement(string type, string destination)
    {
        using var game = Open();
        Achive_Pop_Up.Achievement_popup_animation_progressing = true;
        game.Release(type);
        Assert.Equal(destination, Fade_Out.Destination_Info);
    }

    /// <summary>
    /// The last letter of a choice becomes its number, A to 1, C to 3 and D to 4, and the other two
    /// kinds of furniture stay at 0. The final rows must post nothing; the last one shows that case
    /// matters.
    /// </summary>
    [Theory]
    [InlineData("Player3_Choose_Chair_A", "Chair_Movie", 1, 0, 0)]
    [InlineData("Player3_Choose_Drawer_C", "Drawer_Novel", 0, 3, 0)]
    [InlineData("Player3_Choose_Table_D", "Table_Normal", 0, 0, 4)]
    [InlineData("Player3_Select_Table", "Connecting_Table", 0, 0, 0)]
    [InlineData("Player3_End_Button", "Ending", 0, 0, 0)]
    [InlineData("Select_Frame", "Null", 0, 0, 0)]
    [InlineData("player3_end_button", "Null", 0, 0, 0)]
    public void MovingDayButtonsPostTheirRequests(string type, string request, int chair, int drawer, int table)
    {
        using var game = Open("Player_C");
        game.Release(type);
        Assert.Equal((request, chair, drawer, table),
            (Interaction_loading_pop_script.Type, Player3_Ending.Current_Chair, Player3_Ending.Current_Drawer, Player3_Ending.Current_Table));
    }

    [Fact]
    public void MovingDayArrowsLeafThroughTheOpenShopOrElseThePages()
    {
        // Five presses stop at page 3 with three sounds, so a press that cannot turn the page is
        // silent. With a shop open the same arrows move its position instead: five to the right
        // stop at 3, one to the left gives 2, and the page stays at 3.
        using var game = Open("Player_C");
        ReleaseAll(game, "Player3_Right_Arrow", 5);
        Assert.Equal((3, 3), (Current_Position, game.Heard("effects/button")));
        Current_Furniture = 2;
        ReleaseAll(game, "Player3_Right_Arrow", 5);
        game.Release("Player3_Left_Arrow");
        Assert.Equal((3, 2), (Current_Position, Current_Furniture_Position));
    }

    [Fact]
    public void TheLockedDrawerRattlesEveryTimeButGivesOneRewardLine()
    {
        // The vibration and the count come with each of the three pulls, the reward line only with
        // the first.
        using var game = Open("Player_C");
        ReleaseAll(game, "Lock_Drawer", 3);
        Assert.Equal(["There's nothing!"], GameManager_.Reward_Text_Array);
        Assert.Equal([15, 15, 15], game.Device.Vibrations);
        Assert.Equal(3, GameManager_.Player3_Drawer_Rattle);
    }

    [Fact]
    public void TheDiaryRingWrapsOpensOnlyUnlockedStoriesAndItsPagesStop()
    {
        using var game = Open("Diary", options: Saved(("Player1_Lock", "false"), ("Player4_Lock", "false")));
        Current_Window = 1;
        // Going left from diary 1 wraps to 4, then reaches 3. Diaries 1 and 4 are unlocked in the
        // save and leave the window at 1; diary 3 is not and switches it to 2.
        foreach (var (diary, window) in new[] { (1, 1), (4, 1), (3, 2) })
        {
            game.Release("Choose_Diary");
            Assert.Equal((diary, window), (Diary_Player, Current_Window));
            game.Release("left_Arrow");
        }
        // In window 2 the arrows move the slot, and twelve presses end at 9 without wrapping. The
        // down arrow is ignored while the restriction is 1; at 0 it resets the slot and returns to
        // window 1.
        ReleaseAll(game, "right_Arrow", 12);
        Restriction_moving_while_buy = 1;
        game.Release("Diary_down_arrow");
        Assert.Equal((9, 2), (Current_Diary_Slot, Current_Window));
        Restriction_moving_while_buy = 0;
        game.Release("Diary_down_arrow");
        Assert.Equal((0, 1), (Current_Diary_Slot, Current_Window));
    }
}
