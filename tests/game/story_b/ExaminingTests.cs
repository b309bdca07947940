/*
 * Examines the things of the village and checks the words they answer with and what they change.
 * Most tests call the inherited Examine, which gives back the text shown or "Null", and compare
 * Carried with the expected bag. Steps within a test build on each other, so their order matters.
 */
namespace Pellumar.Tests.StoryB;

public class ExaminingTests : VillageTest
{
    [Fact]
    public void ThingsSayWhatTheyAre()
    {
        (string Type, string Says)[] cases =
        [
            ("Umbrella", "Umbrella"), ("Vase", "Vase"), ("Frame1", "Grandma and I"), ("Frame8", "Portrait of the deceased"),
            ("Home_Book_Shelve", "Bookcase"), ("Well", "Dry well"), ("GrassA", "Flower bed"), ("Crow", "What's this?"),
            ("Cloud", "Cloud Generator"), ("Cloud_Launcher", "Power outage"), ("Locker", "Locked vault"), ("Secret_Room", "Locked!"),
            ("Secret_Flower_B", "Chrysanthemum"), ("Tv", "Tv"),
        ];

        Assert.Equal(cases, cases.Select(each => (each.Type, Examine(each.Type))));
    }

    [Fact]
    public void HeartsComeOnceAndAFarThingDoesNotAnswer()
    {
        Villager.Tap("Frame1");
        Villager.Tap("Frame1");
        // Hearts still lying about and hearts already collected are added up, so it does not
        // matter how many have reached her. The second tap must add none.
        Assert.Equal(2, Game.All<In_Game_Heart>().Count() + GameManager_.Heart_Treasure_Point);

        Game.ClickWorld(Villager.Thing("Frame3").Owner.Position + (0.4, 0));
        Game.Wait(0.2);
        Assert.True(Requests.PopUpIsIdle);
    }

    [Fact]
    public void TheShelfGivesTheDollOnceAndTheScarecrowTradesRibbonsForTheCake()
    {
        var shelf = Game.The<Object_Event>(thing => thing.Object_Type.StartsWith("P_")).Object_Type;
        Examine(shelf);
        // Once the doll is taken the shelf goes by its type without the leading "P_", so
        // shelf[2..] is what has to be examined.
        Assert.NotEqual("Null", Examine(shelf[2..]));
        Assert.Equal("Put the doll on top!", Examine("Crow"));
        Assert.Equal("Scarecrow", Examine("Standing_Crow"));
        Examine("Vase_");
        Examine("Vase_");
        Assert.Equal("Knife Fruit", Carried);

        Assert.Equal("Gave him An rice cake!", Examine("Standing_Crow"));
        Assert.Equal("Knife Ribbon_B Ribbon", Carried);
    }

    [Fact]
    public void WaterGrowsTheRingAndTheKnifeCutsTwice()
    {
        Carry("Knife", "Spray");
        Assert.Equal("Dry well", Examine("Well"));
        GameManager_.Rain = true;
        // A filling serves one bed, so the spray is filled again for each, and the second look at
        // the well proves it takes no more than one.
        foreach (var bed in new[] { "GrassB", "GrassC", "GrassA" })
        {
            Assert.Equal("Filled the spray with water!", Examine("Well"));
            Assert.Equal("Already full of water!", Examine("Well"));
            Assert.Equal("Watered the flower!", Examine(bed));
        }
        Assert.Equal(["Null", "Cosmos flower bed"], new[] { "GrassB", "GrassC" }.Select(Examine));
        Game.Wait(5);
        Assert.Equal(1, Queued(Language_Set.Player1_Ring));

        // With two Cosmos carried the knife is gone from the bag, so the other beds only say what
        // they are.
        Assert.Equal(["Picked the flowers!", "Cosmos flower bed", "Cosmos flower bed"], new[] { "GrassA", "GrassB", "GrassC" }.Select(Examine));
        Assert.Equal("Spray Cosmos Cosmos", Carried);
    }

    [Fact]
    public void TheVaultWantsEveryBoardToMatchItsLamp()
    {
        Assert.False(O_X_QUIZ.Quiz1 == O_X_QUIZ.Quiz2 && O_X_QUIZ.Quiz2 == O_X_QUIZ.Quiz3);
        (O_X_Direction.Quiz1, O_X_Direction.Quiz2, O_X_Direction.Quiz3) = (O_X_QUIZ.Quiz1, !O_X_QUIZ.Quiz2, O_X_QUIZ.Quiz3);

        Assert.Equal(["Locked vault", "Null", "Null", "Open vault"], new[] { "Locker", "Direction2", "Locker", "Locker" }.Select(Examine));
        Assert.Equal("Knife Key", Carried);
        Assert.Equal("Unlocked!", Examine("Secret_Room"));
        Game.Wait(3);
        Assert.True(GameManager_.Artifacts_Comb && GameManager_.Secret_Room_Ready);
    }

    [Fact]
    public void FivePuffsMakeRainAndOneArtifact()
    {
        Carry("Battery", "Battery", "Battery");
        for (var i = 0; i < 3; i++) Assert.Equal("Put the battery in!", Examine("Cloud"));
        // Two launches more than the five that bring rain: the launch count goes on to 7 while the
        // summoning count stops at 5, and thunder and the spoken line still come only once.
        for (var launches = 0; launches < 7; launches++)
        {
            Game.Wait(1.5);
            Examine("Cloud_Launcher");
        }
        Game.Wait(10);

        Assert.Equal((7, 5, true), (Cloud_Generator_Manager.Cloud_Count, Cloud_Generator_Manager.Cloud_Summoning_Count, GameManager_.Rain));
        Assert.Equal((1, 1), (Heard("effects/thunder"), Queued(Language_Set.Player1_Surgery)));
        Assert.True(Heard("effects/steam") > 20);
    }
}
