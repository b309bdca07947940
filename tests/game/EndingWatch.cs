namespace Pellumar.Tests;

/// <summary>
/// Watches something that the player left open, from a moment before the story's ending takes control until the ceremony after
/// it has run a while. It must stay open until the ending takes control, and be gone a moment after, for good.
/// </summary>
sealed class EndingWatch
{
    /// <summary>So long a sheet or a tip takes to shrink away, as it does when its own close control is clicked.</summary>
    public const double Closing = 0.4;

    /// <summary>Whether the message sheet is on the screen.</summary>
    public static bool SheetShows(Playthrough game) => game.Named("Message pop-up").Any(sheet => sheet.WorldScale.X > 0.01f);

    readonly Playthrough game;
    readonly string what;
    readonly Func<bool> shows, endingRuns;
    readonly int graceFrames;
    readonly Func<double, IEnumerable<string>>? alsoWrong;
    readonly List<string> faults = [];
    long took = -1;
    bool closedBefore;

    /// <param name="what">What was left open, as the failures name it.</param>
    /// <param name="alsoWrong">What else is wrong in a frame of the ending, given the seconds since it took control.</param>
    /// <remarks>It may take <see cref="Closing"/> to go once the ending has control.</remarks>
    public EndingWatch(Playthrough game, string what, Func<bool> shows, Func<bool> endingRuns, Func<double, IEnumerable<string>>? alsoWrong = null)
    {
        (this.game, this.what, this.shows, this.endingRuns, graceFrames) = (game, what, shows, endingRuns, Clock.Frames((float)Closing));
        this.alsoWrong = alsoWrong;
        Assert.False(endingRuns(), $"The watch began after the ending had taken control, too late to see {what} close too early.");
        Assert.True(shows(), $"{what} was not open when the watch began.");
        game.Stepped += Look;
    }

    /// <summary>Plays on into the ceremony and 4 s into it, with <paramref name="meanwhile"/> done as the player would, and judges.</summary>
    public void ThroughTheCeremony(double timeoutSeconds, Action? meanwhile = null)
    {
        try
        {
            game.Until("the ceremony", () => game.SceneName == "Reward", timeoutSeconds, meanwhile);
            game.Wait(4);
        }
        finally
        {
            game.Stepped -= Look;
        }

        Assert.False(closedBefore, $"{what} closed by itself before the ending took control.");
        Assert.True(took >= 0, "The ending never took control.");
        Assert.Empty(faults.Distinct().Take(10));
    }

    void Look()
    {
        if (took < 0 && endingRuns()) took = game.Frames;
        if (took < 0)
        {
            closedBefore |= !shows();
            return;
        }
        if (game.Frames > took + graceFrames && shows()) faults.Add($"{what} shows in {game.SceneName} {(game.Frames - took) / 60} s into the ending");
        if (alsoWrong is not null) faults.AddRange(alsoWrong((game.Frames - took) * (double)Clock.Delta));
    }
}
