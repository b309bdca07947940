namespace Pellumar.Playtest;

/// <summary>Three days spent driving about: the tank runs dry, she is carried home from the moving car, and time runs out.</summary>
public sealed class StoryBFailRoute : Route
{
    public override string Name => "story-b-fail";

    public override void Play(Playthrough game)
    {
        var story = new StoryBSteps(game);
        story.Enter();
        story.PlayOpening();
        story.DriveUntilCarriedHome();
        story.SleepUntilMorning();
        story.RunDryAndRefuel();
        story.SleepUntilMorning();
        story.RunOutOfTime();
        story.CollectReward();
        story.ExpectAchievements(27, 28, 30);
        game.Expect(GameManager_.Player2_Clear != "true", "the story not to count as cleared");
    }
}
