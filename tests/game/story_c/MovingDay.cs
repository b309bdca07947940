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

    /// <summary>Where a widget's rectangle lies on the screen.</summary>
    public static Box OnScreen(Widget widget) =>
        Box.Around(widget.ToScreen(widget.Bounds.Centre), widget.ToScreen(widget.Bounds.At((1, 1))) - widget.ToScreen(widget.Bounds.At((0, 0))));

    public static int Queued(string[] line) => GameManager_.Reward_Text_Array.Count(each => each == line.Localised());
}
