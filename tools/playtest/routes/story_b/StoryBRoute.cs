namespace Pellumar.Playtest;

/// <summary>Story B cleared on its first day, and then once more, with the narration skipped, on its second.</summary>
public sealed class StoryBRoute : Route
{
    public override string Name => "story-b";

    public override void Play(Playthrough game)
    {
        var story = new StoryBSteps(game);
        story.Enter();
        story.PlayOpening();
        story.FindAllArtifacts();
        game.ExpectEqual(3, Player2_Time_Manager.Remain_Days, "the days left");
        story.WatchCeremony();
        story.CollectReward();
        story.ExpectAchievements(8, 14, 24, 25, 31, 41);

        story.Enter();
        story.SkipOpening();
        story.SleepUntilMorning();
        story.FindAllArtifacts();
        story.WatchCeremony();
        story.CollectReward();
        story.ExpectAchievements(26);
    }
}
