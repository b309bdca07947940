namespace Pellumar.Tests.StoryC;

/// <summary>What the tests of story C's real scene share.</summary>
static class MovingDay
{
    /// <summary>The scene past its opening, turned to a page.</summary>
    public static Playthrough At(int page, int seed = 1)
    {
        var game = Playthrough.FadedInto("Player_C", new PlayOptions { Seed = seed });
        StoryCSteps.Open(game);
        StoryCSteps.TurnTo(game, page);
        return game;
    }

    public static int Queued(string[] line) => GameManager_.Reward_Text_Array.Count(each => each == line.Localised());
}
