namespace Pellumar.Playtest;

/// <summary>From no save: buys story A, does everything in the dream, is paid, and on a second visit skips the narration.</summary>
sealed class StoryARoute : Route
{
    /// <summary>All of the story's achievements but the one for ten cards, which takes ten visits.</summary>
    static readonly int[] Achievements = [1, 2, 3, 5, 6, 7, 12, 13, 20, 21, 32, 40];

    static readonly string[][] RewardLines =
    [
        Language_Set.Player2_Where_To_Go, Language_Set.Player2_Up_Sky, Language_Set.Player2_Cat_Allergy, Language_Set.Player2_dog_Snack,
        Language_Set.Player2_Street_Music, Language_Set.Player2_Feel_Sky, Language_Set.Player2_Careful_cold, Language_Set.Player2_Time_Get,
        Language_Set.Player2_Cong_Gradu,
    ];

    public override string Name => "story-a";

    public override void Play(Playthrough game)
    {
        StoryASteps.Enter(game);
        StoryASteps.Open(game);
        var pilot = new DreamPilot(game);
        StoryASteps.Explore(game, pilot);
        StoryASteps.Finish(game, pilot);

        var (balance, earned) = (GameManager_.AM_Point, GameManager_.Heart_Treasure_Point + 2 * RewardLines.Length);
        foreach (var line in RewardLines) game.Expect(GameManager_.Reward_Text_Array.Contains(line.Localised()), $"the line \"{line[1]}\"");
        game.Expect(game.FinishCeremony() >= earned, $"a tally of at least {earned}");
        game.WaitOutAchievements();
        game.WaitForPoints();
        game.Expect(GameManager_.AM_Point >= balance + earned, $"{earned} points to have been paid");
        foreach (var id in Achievements) game.ExpectEqual(1, GameManager_.Type_Clear(id), $"achievement {id}");

        StoryASteps.Enter(game);
        StoryASteps.Open(game);
        game.ExpectEqual(1, GameManager_.Skip_Count, "the number of skips");
    }
}
