namespace Pellumar.Playtest;

/// <summary>
/// Moving day from a first start: every plaything, the clues read, a perfect score, and the ceremony's pay; then twice more, furnished
/// otherwise, for a smaller tree.
/// </summary>
sealed class StoryCRoute : Route
{
    public override string Name => "story-c";

    public override void Play(Playthrough game)
    {
        game.EnterChooser();
        game.BuyPadlock('C');
        game.PlayUnlockedStory('C');
        StoryCSteps.Play(game, Player3_Ending.FullScore, thoroughly: true);
        game.ExpectEqual(36, GameManager_.Heart_Treasure_Point, "the hearts of a perfect score");
        foreach (var id in new[] { 15, 42, 43, 47, 48, 50, 51 }) game.ExpectEqual(1, GameManager_.Type_Clear(id), $"achievement {id}");

        var before = GameManager_.AM_Point + GameManager_.Heart_Point_Delivery;
        var tally = game.FinishCeremony();
        game.WaitForPoints();
        game.Expect(tally >= 36 && GameManager_.AM_Point >= before + tally, $"the tally of {tally} to be paid");

        foreach (var score in new[] { 4, 13 })
        {
            game.EnterChooser();
            game.PlayUnlockedStory('C');
            StoryCSteps.Play(game, score, thoroughly: false);
            game.FinishCeremony();
        }
    }
}
